/*
 * Builds the pause and revival panels, each with a shade behind its content. Pause brings its own
 * show and hide clips, named by PausePanelMediator, which fade the shade and the card separately.
 * Revival has no such clips, only a heart that breathes inside a ring.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The two panels that stop a ride. Both block the whole screen.</summary>
static class InterruptionLayouts
{
    const int PausedText = 1200009, KeepRidingText = 1200010;
    /// <summary>
    /// Paths from the panel's root to the two animated nodes. They must match the node names below
    /// letter for letter, odd spelling included.
    /// </summary>
    const string Shadow = "Contnet/background", Card = "Contnet/main";

    /// <summary>
    /// The card and the shade each have a group because their fades differ. On hiding, the card is
    /// gone at 0.16 and the shade at 0.3, which leaves 0.2 of the 0.5 with a clear view.
    /// </summary>
    public static SceneObject Pause() => Panel(nameof(PausePanel),
        Node("Contnet",
            Shade("background").Grouped(),
            Window("main",
                Title("TxtTitle").Saying(PausedText),
                Icon("Note", "note", 120f).Tinted(Theme.Go),
                Text("TxtSongName", 60f),
                Text("TxtSinger", Theme.BodySize, Theme.Plain).Tinted(Theme.Quiet),
                Space(10f),
                TextButton("BtnContinue", "TxtBtnContinue", ButtonLook.Main, icon: IconNames.play),
                TextButton("BtnReplay", "TxtBtnReplay", ButtonLook.Quiet, height: 120f, icon: "replay")).Grouped()).Fill())
        .Clips(
            new ClipBuilder(PausePanelMediator.ANIM_SHOW)
                .Alpha(Shadow, (0f, 0f), (0.2f, 1f)).Alpha(Card, (0f, 0f), (0.14f, 1f)).Scale(Card, (0f, 0.8f), (0.3f, 1f, Ease.OutBack)),

            // The road shows again for a moment before it moves.
            new ClipBuilder(PausePanelMediator.ANIM_HIDE, length: 0.5f)
                .Alpha(Shadow, (0f, 1f), (0.3f, 0f)).Alpha(Card, (0f, 1f), (0.16f, 0f)).Scale(Card, (0f, 1f), (0.16f, 0.86f)));

    /// <summary>
    /// "Track" and "Bar" are rings of the same size, so the bright one lies exactly over the faint
    /// one and uncovers it where it is not drawn.
    /// </summary>
    public static SceneObject Revival() => Panel(nameof(RevivalPanel_v2),
        Shade("bacoground").Grouped(),
        Pill("line1", Theme.MainPaint).Sized(760f, 6f).Centred(Align.Center, y: 500f),
        Pill("line2", Theme.MainPaint).Sized(760f, 6f).Centred(Align.Center, y: -480f),
        Node("BtnLayout",
            Node("Content",
                Title("TxtTitle").Saying(KeepRidingText).Centred(Align.Center, y: 390f),
                Node("BarInfo",
                    Ring("Track", 440f, 22f, Theme.Quiet.WithAlpha(0.2f)),
                    Ring("Bar", 440f, 22f, Theme.MainPaint, glow: 30f),
                    Icon("Heart", "heart", 240f).Tinted(Theme.Heart).Playing(WidgetClips.Breathe(scale: 1.14f, period: 0.7f)))
                    .Centred(Align.Center, y: 50f),
                TextButton("BtnVideo", "TxtBtn", ButtonLook.Main, icon: "video", iconName: "ImgAD")
                    .Centred(Align.Center, y: -330f).Grouped())));
}
