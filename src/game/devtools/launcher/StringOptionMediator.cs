/*
 * Subscribes to Clicked once in OnPoolObjectInit and lets SetCom swap the handler, so refilling a
 * row adds no further subscription.
 */
using Tessel.UI.GenerateCode;

namespace Tonewheel.DevTools;

public sealed class StringOptionMediator : StringOption
{
    Action? _onClick;

    public override void OnPoolObjectInit() => m_StringOption.Clicked += () => _onClick?.Invoke();

    public void SetCom(string content, Action? clickHandle) => (m_TxtContent.Text, _onClick) = (content, clickHandle);
}
