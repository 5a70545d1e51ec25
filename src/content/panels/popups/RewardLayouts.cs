/*
 * Builds the scene trees of four pop-ups: the motorbike, pet and skin prizes and the boss warning.
 * The three prizes pass a title's text id and their own middle parts to Reward, which adds
 * headline, button, twinkle and close area, while BossNotice composes its own content. Both ways
 * go through Stage for the light and then Dimmed for the shade, and the Y constants keep the
 * shared pieces at the same heights.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The pop-ups that announce one thing: a title, a picture in a burst of light, a line, and the gold button.</summary>
static class RewardLayouts
{
    const int MotorbikeText = 1240001, PetText = 1240002, SkinText = 1240003, BossText = 1200012, BossHintText = 1240004;
    /// <summary>
    /// Offsets from the parent's centre, up being positive. A picture 600 high at PrizeY spans -160
    /// to 440, which leaves it clear of the title, whose 130 units start at 555.
    /// </summary>
    const float TitleY = 620f, PrizeY = 140f, NameY = -320f, ButtonY = -580f;

    public static SceneObject Motorbike() => Reward(nameof(GetMotoPanel), MotorbikeText, Prize(860f, 600f), NamePlate());

    public static SceneObject Pet() => Reward(nameof(GetPetPanel), PetText, Prize(560f, 560f),
        Box("NameInfo", Theme.CardShape, Paragraph("TxtName").Fill(40f, 40f, 16f, 16f))
            .Sized(Theme.WindowWidth, 170f).Centred(Align.Center, y: NameY));

    /// <summary>
    /// Parts are listed back to front. The picture is 8 smaller than the 560 frame, so 4 units of
    /// frame show on each side. The role mark's centre at (260, -110) lies just inside the frame's
    /// lower right corner at (280, -140), so the mark hangs over the edge.
    /// </summary>
    public static SceneObject Skin() => Reward(nameof(GetSkinPanel), SkinText,
        Box("Frame", Theme.WindowShape).Sized(560f).Centred(Align.Center, y: PrizeY),
        Prize(552f, 552f).Painted(new Shape { Radius = Theme.WindowRadius }),
        RoleMark(170f).Centred(Align.Center, 260f, PrizeY - 250f),
        Text("TxtName", 64f).Centred(Align.Center, y: NameY));

    /// <summary>
    /// Built without Reward, so it has no BtnClose node, and a breathing red number label stands in
    /// place of the Headline.
    /// </summary>
    public static SceneObject BossNotice()
    {
        var content = Stage(Palette.Red,
            Node("Lab", Number("Txt", 120f).Sized(Theme.WindowWidth, 150f).Saying(BossText).Glowing(Palette.Red, 1f))
                .Centred(Align.Center, y: TitleY).Clips(WidgetClips.Breathe(scale: 1.08f, period: 0.8f)),
            Box("Badge", Theme.Neon(BossLayouts.Alarm, 60f) with { Fill = Theme.Ink, BorderWidth = 14f, Border = BossLayouts.Alarm },
                Icon("Skull", "skull", 320f)).Sized(500f).Centred(Align.Center, y: PrizeY),
            Paragraph("TxtHint").Saying(BossHintText).Centred(Align.Center, y: NameY),
            HighlightedButton().Centred(Align.Center, y: ButtonY));
        // The effects need a parent transform, so they are added once the content exists.
        Fx.Twinkle("VFX02", content.Transform, Palette.Orange, Theme.WindowWidth, 1100f);
        Fx.Empty("VFX03", content.Transform);
        return Dimmed(nameof(BossNotificationPanel), content);
    }

    /// <summary>A second shade, since these have no window and the results' figures lie right behind them.</summary>
    public static SceneObject Dimmed(string name, params SceneObject[] children) => Overlay(name, [Shade("Dimmer"), .. children]);

    /// <summary>A pop-up's "Content": rays of one colour behind its children.</summary>
    public static SceneObject Stage(Color light, params SceneObject[] children) => Node("Content",
        [
            Halo("Light", 1100f, light.WithAlpha(0.4f)).Centred(Align.Center, y: PrizeY),
            Rays("Rays", 1700f, Color.Lerp(light, Theme.Gold, 0.5f).WithAlpha(0.4f)).Centred(Align.Center, y: PrizeY),
            .. children,
        ]).Fill();

    public static SceneObject Headline() => Title("TxtTitle").With<Label>(label => label.FontSize = 96f)
        .Sized(Theme.WindowWidth, 130f).Centred(Align.Center, y: TitleY);

    public static SceneObject Prize(float width, float height) => Picture("Icon", width, height).Centred(Align.Center, y: PrizeY);

    public static SceneObject NamePlate() =>
        Box("NameInfo", Theme.CardShape with { Radius = Shape.Round }, Number("TxtName", 64f).Fill(40f, 40f, 0f, 0f))
            .Sized(520f, 116f).Centred(Align.Center, y: NameY);

    /// <summary>Whose skin it is.</summary>
    public static SceneObject RoleMark(float size) =>
        Box("RoleMark", Theme.Pill with { Fill = Theme.Card, BorderWidth = 4f, Border = Theme.Go },
            Picture("IconRole", size - 8f, size - 8f).Painted(Theme.Pill)).Sized(size).Grouped();

    static SceneObject Reward(string name, int title, params SceneObject[] parts)
    {
        // The caller's parts go between headline and button, so the button is drawn over them
        // where they overlap.
        var content = Stage(Theme.Selected, [Headline().Saying(title), .. parts, HighlightedButton().Centred(Align.Center, y: ButtonY)]);
        Fx.Twinkle("VFX02", content.Transform, Theme.Gold, Theme.WindowWidth, 1100f);
        // BtnClose fills the whole overlay, and a pressedScale of 1 keeps that area at full size
        // while it is held down.
        return Dimmed(name, content, Node("BtnClose").Fill().Pressable(pressedScale: 1f));
    }
}
