/*
 * Builds the offer and, separately, one card for it. The row in the offer is empty when built, and
 * cards are made by RewardCard. A card holds all four kinds of reward on top of each other, each
 * hidden, so showing one means revealing its node and leaving the others hidden.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The choose-one-of-three offer and its cards.</summary>
static class ChoiceLayout
{
    const int TitleText = 1240005, TakeText = 1240006, RidesAlongText = 1240007;
    /// <summary>
    /// Heights count from the card's centre. The largest picture, 300 high at 110, ends at -40, and
    /// the name, 60 high at -90, starts at -60.
    /// </summary>
    const float CardWidth = 316f, PictureY = 110f, NameY = -90f;

    public static SceneObject Build() => RewardLayouts.Dimmed(nameof(ThreeChooseOnePanel),
        RewardLayouts.Stage(Theme.Selected,
            RewardLayouts.Headline().Saying(TitleText),
            Row("HorLayout").Centred(Align.Center, y: 80f),
            HighlightedButton().Centred(Align.Center, y: -480f)));

    public static SceneObject RewardCard() => Node(nameof(ThreeOneRewardItem),
        Box("Content", Theme.WindowShape with { Radius = Theme.CardRadius, GlowSize = 24f },
            Kind("MotorReward",
                Shown("MotorIcon", CardWidth - 16f),
                Node("Img", Name("TxtMotor"), Picture("Grade", 84f, 84f).At(Align.TopLeft, 14f, -14f)).Fill()),
            Kind("CoinReward", Coin("Icon", 190f).Centred(Align.Center, y: PictureY), Name("TxtCoin").Tinted(Theme.Gold)),
            Kind("SkinReward",
                Shown("IconSkin", 260f).Painted(new Shape { Radius = 32f }),
                Name("TxtSkin"),
                RewardLayouts.RoleMark(92f).Centred(Align.Center, 96f, PictureY - 100f)),
            Kind("PetReward",
                Shown("IconPet", 260f),
                Node("Skill", Caption("TxtPetSkill").Saying(RidesAlongText).Sized(CardWidth - 32f, 40f))
                    .Centred(Align.Center, y: NameY - 48f),
                Name("TxtPetTitle")),
            Face("BtnGet", ButtonLook.Go, ButtonCaption("TxtBtnGet", ButtonLook.Go, 252f, 96f).Saying(TakeText))
                .Sized(252f, 96f).Centred(Align.Bottom, y: 80f)).Fill())
        .Sized(CardWidth, 600f);

    static SceneObject Kind(string name, params SceneObject[] children) => Node(name, children).Fill().Hidden();

    static SceneObject Shown(string name, float size) => Picture(name, size, size).Centred(Align.Center, y: PictureY);

    static SceneObject Name(string name) => Heading(name).Sized(CardWidth - 32f, 60f).Centred(Align.Center, y: NameY);
}
