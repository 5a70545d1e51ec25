/*
 * Binds by path the loading group, particle effect and countdown label that NoAdPanelMediator
 * shows and updates.
 */
using Tonewheel.UI;

namespace Tessel.UI.GenerateCode;

public sealed class NoAdPanel : UIPanelObject
{
    [At("Content/LoadingState")] public CanvasGroup m_LoadingState = null!;
    [At("Content/LoadingState/Fx")] public ParticleSystem m_Fx = null!;
    [At("Content/LoadingState/TxtLoading")] public Label m_TxtLoading = null!;
}
