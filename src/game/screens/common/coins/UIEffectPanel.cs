/*
 * An empty view, since the coins are created at run time.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class UIEffectPanel : UIPanelObject;
