namespace Tonewheel.Level;

/// <summary>A channel on which one source announces a colour and any number of receivers wear it.</summary>
public enum ColorChangeID { None = 0, R6Scene = 1 }

/// <summary>Asks a channel's source for its present colour, which it gives at once.</summary>
public readonly record struct AskChangeColorMessage(ColorChangeID ColorChangeId, Action<Color>? Success);

public readonly record struct ReceiveChangeColorMessage(ColorChangeID ColorChangeId, Color Color);

public readonly record struct HideBuildingMessage(SceneScript.RangeZ Range);

public readonly record struct RemoveHideBuildingRangeMessage(SceneScript.RangeZ Range);
