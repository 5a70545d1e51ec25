namespace Tonewheel.Content;

/// <summary>
/// Joins the files of assets/text into the language resource. Their columns are id, English, simplified and traditional
/// Chinese; the other languages get the English. Empty lines, and lines that start with "#", are skipped.
/// </summary>
public static class TextContent
{
    static readonly LanguageType[] Languages = Enum.GetValues<LanguageType>();

    public static void Register() =>
        BuiltIn.Add(LanguageManager.FILE_NAME, () => new TextAsset(LanguageManager.FILE_NAME, string.Join('\n', Records())));

    static IEnumerable<string> Records()
    {
        yield return "Id\tFile\t" + string.Join('\t', Languages);
        foreach (string file in AssetFiles.List("text", "*.tsv"))
        {
            foreach (string line in File.ReadLines(AssetFiles.PathOf(file)).Where(line => line != "" && line[0] != '#'))
                yield return Record(file, line);
        }
    }

    static string Record(string file, string line)
    {
        if (line.Split('\t') is not [var id, var english, var simplified, var traditional])
            throw new InvalidDataException($"{file} has a line without its four columns: {line}");
        IEnumerable<string> texts = Languages.Select(language => language switch
        {
            LanguageType.SimpleChinese => simplified,
            LanguageType.TraditionalChinese => traditional,
            _ => english,
        });
        return $"{id}\t{file}\t" + string.Join('\t', texts.Select(text => $"\"{text.Replace("\"", "\"\"")}\""));
    }
}
