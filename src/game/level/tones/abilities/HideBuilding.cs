/*
 * Announces a stretch of Z in which buildings are to be hidden, and later withdraws it with the
 * same RangeZ object. OnAppear works out the stretch from two nodes or from offsets around the
 * tone. The Recovery list decides whether it is withdrawn at disappearance, before the trigger or
 * at whichever comes first; with an empty list it stays until the next Hide or a direct ClearHide.
 */
using Tonewheel.Level;

namespace ToneModule;

/// <summary>Clears the scenery from a stretch of road around its tone.</summary>
public sealed class HideBuilding : ToneAbility
{
    public enum Mode { Relative = 0, Nodes = 1 }

    public enum RecoveryType { RecoveryOnDisappear = 1, RecoveryBeforeTrigger = 2 }

    public Mode UseMode;
    public Vector2 RelativeRange = new(-100, 100);
    public Transform From = null!;
    public Transform To = null!;
    public SceneScript.RangeZ? Range;
    public List<RecoveryType> Recovery = [];

    public bool CanRecovery => Range is not null;
    public bool IsRelative => UseMode == Mode.Relative;
    public bool IsNodes => UseMode == Mode.Nodes;

    public override void OnAppear()
    {
        Vector2 ends = Vector2.Zero;
        if (IsNodes)
            ends = new Vector2(From.Position.Z, To.Position.Z);
        else if (IsRelative)
            ends = new Vector2(Transform.Position.Z) + RelativeRange;
        else
            Log.Error($"未处理的类型：{(int)UseMode}");

        // The ends may come in either order, as when From lies beyond To, but the range takes the
        // smaller first.
        Hide(Math.Min(ends.X, ends.Y), Math.Max(ends.X, ends.Y));
    }

    public override void OnDisappear() => Recover(RecoveryType.RecoveryOnDisappear);

    public override void BeforeTrigger(ToneTrigger trigger) => Recover(RecoveryType.RecoveryBeforeTrigger);

    public void Hide(float min, float max)
    {
        // Withdraws the earlier range first, because overwriting the field would lose the object
        // needed to remove it.
        ClearHide();
        Range = new SceneScript.RangeZ(min, max);
        EventCenter.Instance.Notice(EventID.HideBuilding, new HideBuildingMessage(Range));
    }

    public void ClearHide()
    {
        if (Range is null)
            return;

        EventCenter.Instance.Notice(EventID.RemoveHideBuildingRange, new RemoveHideBuildingRangeMessage(Range));
        Range = null;
    }

    void Recover(RecoveryType moment)
    {
        if (Recovery.Contains(moment))
            ClearHide();
    }
}
