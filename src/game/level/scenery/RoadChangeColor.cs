/*
 * Writes a channel's colour straight into the materials it is given, so whatever draws with them
 * changes together. Initialize creates the listener and leaves it off, Play turns it on and asks
 * for the present colour, and later broadcasts arrive through HandleEvent.
 */
namespace Tonewheel.Level;

/// <summary>Tints the road's materials with a colour channel.</summary>
public sealed class RoadChangeColor : Component, IHandleEvent
{
    public ColorChangeID ChangeId = ColorChangeID.R6Scene;
    public Material[] Materials = [];

    EventListener? _listener;

    public void Initialize()
    {
        _listener = new EventListener(this, true);
        Stop();
    }

    public void Play()
    {
        _listener?.EnableAll();
        // Without this request the materials would keep their old colour until the source's next
        // broadcast.
        EventCenter.Instance.Notice(EventID.AskChangeColor, new AskChangeColorMessage(ChangeId, SetColor));
    }

    public void Stop() => _listener?.DisableAll();

    public EventID[] EventList() => [EventID.ReceiveChangeColor];

    public void HandleEvent(EventID eventId, object? data) => ModifyColor((ReceiveChangeColorMessage)data!);

    public void ModifyColor(ReceiveChangeColorMessage message)
    {
        if (message.ColorChangeId == ChangeId)
            SetColor(message.Color);
    }

    protected override void OnDestroyed() => _listener?.Dispose();

    void SetColor(Color color)
    {
        foreach (Material material in Materials)
            material.SetColor("_MainColor", color);
    }
}
