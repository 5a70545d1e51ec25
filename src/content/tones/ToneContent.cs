/*
 * Fills the level's sources with everything on the road. Each table row registers two factories,
 * one for each style name, and Build later turns the row's id into a model by passing a fresh
 * template to Notes, ClimaxGate, Ramps or Obstacles. The materials come from the one static set in
 * ToneTemplate.
 */
namespace Tonewheel.Content;

/// <summary>Everything that the rider meets on the road, in an angular style (1) and a round one (2).</summary>
public static class ToneContent
{
    public static void Fill(LevelCoreSources sources)
    {
        var tones = new GameObjectDatabase { Name = "ToneDatabase" };
        foreach (TableDataTone row in TableContent.Rows.tone.Data)
        {
            // The lambda captures its own row, as a foreach variable is new in each round, so it
            // may run long after the loop.
            tones.Add(row.style1, () => Build(row.id, row.style1, round: false));
            tones.Add(row.style2, () => Build(row.id, row.style2, round: true));
        }

        sources.ToneDatabase = tones;
        sources.ToneMaterialDatabase = ToneTemplate.Materials;
        // Unlike the tones, these two are built at once, when Fill runs.
        sources.BrokenObstacle = Obstacles.Broken();
        sources.TutorialPickTips = TutorialArrow.Build();
    }

    /// <summary>
    /// An id without a case yields a bare root with no parts, not an error.
    /// </summary>
    static SceneObject Build(int kind, string name, bool round)
    {
        var tone = new ToneTemplate(name);
        switch (kind)
        {
            case ToneIds.TONE_LIGHT:
                Notes.Light(tone, round);
                break;
            case ToneIds.TONE_HEAVY:
                Notes.Heavy(tone, round);
                break;
            case ToneIds.TONE_HIGH:
                ClimaxGate.Build(tone, round);
                break;
            case ToneIds.TONE_PLATFORM_LOW:
                Ramps.Ramp(tone, round, length: 5, height: 0.6f, arrows: 2);
                break;
            case ToneIds.TONE_PLATFORM_HEIGHT:
                Ramps.Ramp(tone, round, length: 10, height: 1.5f, arrows: 4);
                break;
            case ToneIds.TONE_OBSTACLE:
                // Gets the root rather than the template, so no ChangeMat is added and the barrier
                // looks the same in both moods.
                Obstacles.Build(tone.Root, round);
                break;
            case ToneIds.TONE_RUSH:
                Ramps.RushStrip(tone, round);
                break;
        }
        return tone.Root;
    }
}
