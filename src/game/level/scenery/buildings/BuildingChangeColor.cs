/*
 * Overrides a colour on the building's renderers whenever its channel broadcasts. It listens only
 * while the building is shown, so on appearing it also asks the source for the colour it missed.
 */
namespace Tonewheel.Level;

/// <summary>Tints a building with a colour channel, from the moment it appears.</summary>
public sealed class BuildingChangeColor() : ListeningBuildingAbility(EventID.ReceiveChangeColor)
{
    public ColorChangeID ChangeId = ColorChangeID.R6Scene;
    public Renderer[] Renderers = [];

    public void LoadRenderer() => Renderers = GetAllBelow<Renderer>();

    public override void OnAppear()
    {
        base.OnAppear();
        // SetColor is the callback; if no source answers, the colour waits for the next broadcast.
        EventCenter.Instance.Notice(EventID.AskChangeColor, new AskChangeColorMessage(ChangeId, SetColor));
    }

    public override void HandleEvent(EventID eventId, object? data) => ModifyColor((ReceiveChangeColorMessage)data!);

    public void ModifyColor(ReceiveChangeColorMessage message)
    {
        if (message.ColorChangeId == ChangeId)
            SetColor(message.Color);
    }

    void SetColor(Color color) => Override("_MainColor", color, Renderers);
}
