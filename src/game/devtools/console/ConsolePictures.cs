/*
 * Embeds the console's pictures as Base64 constants and turns one into a texture through Decode.
 * The console window finds the small ones by TextureNames and decodes each on first use, while
 * CheatEngine hands over the logo through LogoBase64.
 */
namespace Tonewheel.DevTools;

/// <summary>The console carries its pictures with it, as PNG files in Base64, so that it works whatever else fails to load.</summary>
static class ConsolePictures
{
    /// <summary>
    /// Serves both as the button background and as the texture of Fill, which supplies the colour,
    /// so a change here shows in the buttons and the filled areas.
    /// </summary>
    public const string Square =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAFUlEQVQI12O8cePGfwYGBgYmBigAADaoA4vBHxYfAAAAAElFTkSuQmCC";

    public const string Square2 =
        "iVBORw0KGgoAAAANSUhEUgAAAAIAAAACCAYAAABytg0kAAAAFUlEQVQI12P8////fwYGBgYmBigAAD34BAD1fGs3AAAAAElFTkSuQmCC";

    public const string Close =
        "iVBORw0KGgoAAAANSUhEUgAAABgAAAAYCAYAAADgdz34AAAAX0lEQVRIx+2UQQ4AIQgDW///Z7xvBBpZ9aA9w0wUBXi5O2Zm1RoqjSQ5W5M2eg"
        + "ClRj7BF6DCQ4EHGkIceCpQJBFcEkSSDA4ATRFUcvaKlg556TPd/tEqqyLMH8vu5YJ0KGlT/jmwvDkAAAAASUVORK5CYII=";

    public const string Bin =
        "iVBORw0KGgoAAAANSUhEUgAAABgAAAAYCAYAAADgdz34AAAAT0lEQVRIx2NgGAUEACMxiv7///8fq2ZGRoL6mejuA1yuJdpANF/R3AdDH+BMBa"
        + "TGBa4URfM4GLWAIMCb1YmNaHxFxtAPolELBt6CUUAQAABA5hAdJUDaTAAAAABJRU5ErkJggg==";

    public const string Logo =
        "iVBORw0KGgoAAAANSUhEUgAAANwAAAAoCAMAAACih2S8AAAABlBMVEX///8i5v9LLfoXAAAAAXRSTlMAQObYZgAAAVVJREFUaN7tl0sSwyAMQ/"
        + "H9L91lsSUB4dPSjrVpICD8EMk0paRSqVQqlfoXGSje8mOxBdPdLHKNNsZsVM8OOIKL7F04dr0GtyM5yXsCDm10zzpcCziW3To8MBtLPAnHMnFF"
        + "wWLsOCkzBof5d23iRizBtSMiOy7MBiY8gbN5OMH2HK5EOEObL8PhTf8EzsAR9xoOXQ7BEU/+1iALuluQjN65Vk1iqUE2E63iy6NwPtMBOIuzDG"
        + "2gZyG4Qbjww6qqh5C/JVfBhazm4FrBcRvRMwenUOEgvo8nryGMcPn9BlxzRYTDWIW5rGInHLHEg4WDa4d6QDWKr4U2Iz2jbDK5WTgYfiEcO3/x"
        + "WVFwpPGdU2m8bQ04veL1cOFVhV9m/GMu3I+NFpyz6fU8gmM7jwHsgcNt/SRcEQVj1nzFR3Dc5iAcvOPGq4oplzmbTs8wWyqVSqVSqev1Ai6jB+"
        + "Onc8PrAAAAAElFTkSuQmCC";

    /// <summary>
    /// Keeps nothing, so callers store the result: TextureOf in a dictionary, MainWindow in _logo.
    /// Malformed Base64 throws a FormatException.
    /// </summary>
    public static Texture Decode(string base64) => Texture.FromImage(Convert.FromBase64String(base64))!;
}
