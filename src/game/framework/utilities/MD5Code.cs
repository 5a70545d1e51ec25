/*
 * Streams a file through MD5 and returns 32 lowercase hex digits; a failure surfaces as an
 * IOException with its cause inside.
 */
using System.Security.Cryptography;

namespace Tonewheel.Framework;

public static class MD5Code
{
    public static string GetMD5HashFromFile(string fileName)
    {
        try
        {
            using var file = File.OpenRead(fileName);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception error)
        {
            throw new IOException("GetMD5HashFromFile() fail,error:" + error.Message, error);
        }
    }
}
