/*
 * Builds three separate trees: the gauge panel of the ride, one block of a counter, and the page
 * with the pet button and its offer. In the gauge panel the skill node comes first, because the
 * flying sparks that Cubes sets up end at its Transform. Parts are joined by node name and by
 * component, so each lambda given to With works on children that already exist, and renaming a
 * node breaks the lookup that spells its name.
 */
using static Tonewheel.Content.Widgets;

namespace Tonewheel.Content;

/// <summary>The pet's three kinds of gauge, the sparks that fill them, and the selector before the start.</summary>
static class PetLayouts
{
    const int GetText = 1200016;
    const float GaugeSize = 150f;

    /// <summary>
    /// Serves as both the size of a block and the cell of the grid that Blocks makes. Four columns
    /// with gaps of 7 need 4 * 32 + 3 * 7 = 149, which just fits the gauge's width of 150.
    /// </summary>
    static readonly Vector2 BlockSize = new(32f, 16f);
    static readonly Color Spent = Theme.Quiet.WithAlpha(0.35f);

    public static SceneObject Gauges()
    {
        var info = Node("SkillInfo",
            Node("Content",
                Dial(nameof(ChargeSkillInfo), "bolt").Hidden().With<ChargeSkillInfo>(),
                Disc(nameof(CounterSkillInfo), GaugeSize, Theme.Well,
                    Ring("Rim", GaugeSize, 6f, Theme.GoPaint, glow: 16f),
                    Text("TxtCount", 48f, Theme.Heavy).Fill(14f),
                    Blocks().Under()).Hidden().With<CounterSkillInfo>(),
                Node(nameof(ChargeCounterSkillInfo),
                    Dial("Charge", "sparkle"),
                    Row("CounterContainer", gap: 10f,
                        Box("CounterPrefab", Theme.Pill with { BorderWidth = 3f, Fill = Theme.Go }).Sized(30f))
                        .Padded(8f).Painted(Theme.Pill with { Fill = Spent }).Under())
                    .Sized(GaugeSize).Hidden().With<ChargeCounterSkillInfo>()))
            .Centred(Align.BottomLeft, Theme.Margin + GaugeSize / 2f, 220f).Hidden();
        // This is a statement of its own because the lambda reads info. SpellFx is set before
        // LoadComponents, which runs last, on a finished tree.
        info.With<UIPetSkillInfo>(skill =>
        {
            skill.SpellFx = Fx.Burst("SpellFx", info.Transform, Theme.Gold, 320f);
            skill.LoadComponents();
        });
        return Node("PetPanel", info, Node("FXView", Cubes(info.Transform)).Fill()).Fill();
    }

    public static SceneObject CounterBlock() =>
        Pill(nameof(CounterBlockItem), Spent, Pill("Active", Theme.GoPaint).Fill().Grouped()).Sized(BlockSize.X, BlockSize.Y);

    public static SceneObject Selector()
    {
        // The parts share the row by plain numbers: the picture covers 19 to 189 from the left and
        // the text starts at 204; the button covers 24 to 244 from the right and the text stops at
        // 250.
        var offer = Box("Recommand", Theme.CardShape,
            Picture("Icon", 170f, 170f).Centred(Align.Left, 104f),
            Node("Desc", Paragraph("TxtDesc", lines: 3).Aligned(Align.Left).Fill()).Fill(204f, 250f, 16f, 16f),
            TextButton("BtnGetPetByVideo", "Txt", ButtonLook.Go, 220f, 92f, icon: "video").Centred(Align.Right, -134f))
            .Sized(Theme.Width - 2f * Theme.Margin, 190f).Centred(Align.Bottom, y: 660f).Hidden()
            .Clips(WidgetClips.Breathe("BtnGetPetByVideo"))
            .With<RecommandPetComponent>(component => component.LoadComponent());
        offer.Part<Label>("BtnGetPetByVideo/Txt").SceneObject.Saying(GetText);

        var button = Face("BtnPet", ButtonLook.Quiet,
            Picture("Icon", 116f, 116f),
            Disc("StateChange", 56f, Theme.GoPaint, Icon("Icon", "replay", 36f).Tinted(Theme.Ink)).At(Align.BottomRight, 6f, -6f).Grouped())
            .Sized(140f).At(Align.BottomRight, -Theme.Margin, 320f).Grouped();

        var page = Panel("PetSelectorPage", button, offer);
        // The lookups rest on the calls above: Grouped is what gives the button and StateChange
        // the CanvasGroup read here.
        return page.With<PetSelectorPage>(selector =>
        {
            (selector.View, selector.RecommandPetComponent) = (page.Get<CanvasGroup>()!, offer.Get<RecommandPetComponent>()!);
            (selector.BtnPet, selector.BtnPetView) = (button.Get<Button>()!, button.Get<CanvasGroup>()!);
            (selector.IconPet, selector.StateChange) = (button.Part<Image>("Icon"), button.Part<CanvasGroup>("StateChange"));
        });
    }

    static SceneObject Dial(string name, string icon) => Disc(name, GaugeSize, Theme.Well,
        Ring("Track", GaugeSize, 14f, Theme.Quiet.WithAlpha(0.25f)),
        Ring("EnergyBar", GaugeSize, 14f, Theme.GoPaint, glow: 16f),
        Icon("Icon", icon, 72f).Tinted(Theme.Gold));

    static SceneObject Blocks() => Grid("Container", columns: 4, BlockSize).With<GridLayout>(grid => grid.Spacing = new Vector2(7f));

    /// <summary>
    /// Hangs a counter from the gauge's top edge. The gauge ends 150 below that edge and 16 more
    /// make the gap, so y is -166.
    /// </summary>
    static SceneObject Under(this SceneObject line) => line.At(Align.Top, y: -GaugeSize - 16f);

    /// <summary>
    /// Min and Max are empty nodes in opposite corners of a view that fills its parent, so their
    /// positions mark its edges. The spark must be found first, since both of its effects are
    /// parented to it.
    /// </summary>
    static SceneObject Cubes(Transform gauge)
    {
        var view = Node("EnergyCubeView",
            Node("Container"),
            Node("Spark"),
            Node("Min").Centred(Align.TopLeft),
            Node("Max").Centred(Align.BottomRight)).Fill();
        Transform spark = view.Transform.Find("Spark")!;
        var flights = view.Add(new UITrailParticleView
        {
            Prefab = spark.SceneObject.Add(new UITrailParticle
            {
                TrailFx = Fx.Comet("Trail", spark, Theme.Go, 40f),
                HitFx = Fx.Burst("Hit", spark, Theme.Go, 170f),
            }),
            Container = view.Transform.Find("Container")!,
            EndPoint = gauge,
            ViewMinEdge = view.Transform.Find("Min")!,
            ViewMaxEdge = view.Transform.Find("Max")!,
        });
        return view.With<EnergyCubeFxController>(cubes => cubes.ParticleView = flights);
    }
}
