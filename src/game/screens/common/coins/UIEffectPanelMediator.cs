using Tessel.UI.GenerateCode;

namespace Tonewheel.Screens;

/// <summary>Both points are local to the effect panel.</summary>
public readonly record struct PlayFlyCoinMsg(Vector2 Center, Vector2 End, int Count);

/// <summary>The topmost layer, on which coins fly to a counter.</summary>
public sealed class UIEffectPanelMediator : ListeningPanel<UIEffectPanel>
{
    FlyCoinEffect _flyCoinEffect = null!;

    public override void Init()
    {
        base.Init();
        _flyCoinEffect = new FlyCoinEffect(ViewTransform);
        _listener.EnableAll();
    }

    public override EventID[] EventList() => [EventID.PlayFlyCoin];

    public override void HandleEvent(EventID eventId, object? data) => PlayFlyCoin((PlayFlyCoinMsg)data!);

    public void PlayFlyCoin(PlayFlyCoinMsg msg) => FlyCoin(msg.Center, msg.End, msg.Count);

    public void FlyCoin(Vector2 center, Vector2 end, int count)
    {
        Open();
        _flyCoinEffect.Play(center, end, count);
    }
}
