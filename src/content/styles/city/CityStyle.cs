namespace Tonewheel.Content;

/// <summary>R6: a night city.</summary>
static class CityStyle
{
    public static LevelStyleDatabase Build() => new()
    {
        Name = LevelStyleNames.R6Style,
        RoadStyle = RoadLook.Plain.ToSetting(),
        SkyBoxA = StyleKit.Sky(Shader.Sky, "#06031a", "#241068", "#8a2be0", "#0b0620"),
        SkyBoxB = StyleKit.Sky(Shader.Sky, "#1a0410", "#6a1038", "#ff5a36", "#160510"),
    };
}
