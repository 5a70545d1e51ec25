/*
 * Builds the words that judge a hit, with their clips. The view holds one Great and one Miss,
 * while Perfect is a separate pooled item that PanelContent registers. Pop supplies the main clip
 * of all three words; its last 0.25 is the fade, so a length must leave room for the landing
 * before it.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The word for each judgement. It stands in the sky, and steps aside for a boss.</summary>
static class ComboLayout
{
    const int PerfectText = 1200001, GreatText = 1200002, MissText = 1200003;
    const float WordSize = 104f, ComboDrop = -104f;

    public static SceneObject Build()
    {
        var view = Node("ComboView",
            Halo("PerfectBg", 300f, Theme.Go.WithAlpha(0.35f)).Sized(760f, 300f).Hidden()
                .Clips(new ClipBuilder(ComboViewMediator.ANIM_NAME_PERFECT_BG_SHOW)
                    .Alpha("", (0f, 1f), (0.35f, 0f)).Scale("", (0f, 0.7f), (0.35f, 1.1f))),
            Node("ItemRoot",
                Word(nameof(GreatItem), GreatText, Palette.Mint, GreatItemMediator.ANIM_NAME),
                Word(nameof(MissItem), MissText, Theme.Miss, MissItemMediator.ANIM_NAME)));

        // Each LayoutData has to be made right after the Centred call it stands for, because both
        // use the same transform. The scale is set between them, so only "Boss" is made with the
        // view at 0.55.
        var middle = new RectTransformLayoutSelector.LayoutData(view.Centred(Align.Top, y: -330f).RectTransform, "Normal");
        view.Transform.LocalScale = new Vector3(0.55f);
        var aside = new RectTransformLayoutSelector.LayoutData(view.Centred(Align.Top, -350f, -250f).RectTransform, "Boss");
        return view.With<RectTransformLayoutSelector>(selector =>
        {
            selector.Layouts = [middle, aside];
            // Without this the view would stay where the last Centred call left it, in the boss's
            // place.
            selector.SetLayout(0);
        });
    }

    /// <summary>
    /// There are two clip owners: the outer node pops the whole content, and "Content" plays the
    /// interruption, in which the word drifts up from 20 to 96 and fades while the count vanishes
    /// at once.
    /// </summary>
    public static SceneObject Perfect() => Node(nameof(PerfectItem),
        Node("Content",
            Number("Perfect", WordSize).Saying(PerfectText).Outlined(Palette.Indigo).Glowing(Theme.Go).Grouped(),
            Number("TxtCombo", 76f).Tinted(Theme.Go).Outlined().Centred(Align.Center, y: ComboDrop).Grouped())
            .Grouped()
            .Clips(new ClipBuilder(PerfectItemMediator.INTERRUPT_ANIM_NAME)
                .AnchoredY("Perfect", (0f, 20f), (0.16f, 96f, Ease.OutQuad))
                .Alpha("Perfect", (0f, 0.4f), (0.16f, 0f))
                .Alpha("TxtCombo", (0f, 0f))))
        .Grouped()
        .Clips(Pop(PerfectItemMediator.ANIM_NAME, "Content", 0.9f));

    /// <summary>Lands with a thump, stays, and fades.</summary>
    public static AnimationClip Pop(string name, string path, float length) => new ClipBuilder(name)
        .Scale(path, (0f, 1.3f), (0.13f, 1f, Ease.OutQuad))
        .Alpha(path, (0f, 1f), (length - 0.25f, 1f), (length, 0f));

    /// <summary>
    /// With a length of 0.7 the word holds until 0.45 and then fades.
    /// </summary>
    static SceneObject Word(string name, int text, Color color, string clip) =>
        Node(name, Number("Content", WordSize * 0.9f).Saying(text).Tinted(color).Outlined().Glowing(strength: 0.5f).Hidden())
            .Grouped()
            .Clips(Pop(clip, "Content", 0.7f));
}
