namespace Tonewheel.Content;

/// <summary>R5: a twisting tunnel.</summary>
static class TunnelStyle
{
    public static LevelStyleDatabase Build() => new()
    {
        Name = LevelStyleNames.R5Style,
        RoadStyle = RoadLook.Plain.ToSetting(),
        SkyBoxA = StyleKit.Sky(Shader.Sky, "#04020f", "#120838", "#4a1fb8", "#070318"),
        SkyBoxB = StyleKit.Sky(Shader.Sky, "#100208", "#3a0818", "#d8381f", "#14030a"),
    };
}
