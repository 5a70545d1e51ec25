namespace Tessel.UI.GenerateCode;

public sealed class UIEffectPanel : UIPanelObject;
