/*
 * Fills a strip of level numbers around the next level and warns when that level is a boss.
 * UpdateUI takes the count of finished levels from SaveData, sets each item's number and state,
 * then colours the lines, shows the boss warning and sends OnLevelProcessItemUpdate. Hide conceals
 * the strip and stops both boss animations, and UpdateUI calls it first to start afresh.
 */
using Tonewheel.Data;
using Tonewheel.Framework;
using Tonewheel.UI;

namespace Tonewheel.Screens;

/// <summary>The strip of level numbers around the level about to be played.</summary>
public sealed class LevelProcessInfo : Component
{
    public List<LevelProcessItem> Items = [];

    /// <summary>Line i joins element i to the next.</summary>
    public List<Image> LinesImg = [];

    public CanvasGroup View = null!, BossAttackNotificationView = null!, IconView = null!, TopMarkView = null!;
    public Image BossIcon = null!;
    public ClipPlayer BossAttackNotificationAnimation = null!, BossAttackIconBeatAnimation = null!;
    public CanvasGroup? NextBossView;

    public void LoadComponents()
    {
        Items = [.. GetAllBelow<LevelProcessItem>(true)];
        LinesImg = [.. Transform.Find("Lines")!.GetAllBelow<Image>(true)];
        IconView = this.At<CanvasGroup>("BossNotif/Content/BossAttackIcon");
        TopMarkView = this.At<CanvasGroup>("BossNotif/Content/BossAttackTop");
    }

    public void UpdateUI()
    {
        Hide();
        View.Valid();
        NextBossView?.Invalid();
        int finished = SaveData.GetTotalFinishLevelTimes();
        // Centres the strip on the next level. With 5 items and 10 finished, first is 8, the
        // numbers run from 9 to 13 and 11 is active in the middle; with 0 finished, Max keeps
        // first at 0, so the strip starts at 1.
        int first = Math.Max(finished - Items.Count / 2, 0);
        Log.Info($"进度：{finished - first} 关卡索引：{finished}");
        for (int i = 0; i < Items.Count; i++)
        {
            int level = first + i + 1;
            Items[i].SetInfo(level, !GameConfig.IsBossLevel(level, out _));
            if (level <= finished)
                Items[i].StateDone();
            else if (level == finished + 1)
                Items[i].StateActive();
            else
                Items[i].StateFuture();
        }

        UpdateLines();
        ShowBossWarning(finished + 1);
        EventCenter.Instance.Notice(EventID.OnLevelProcessItemUpdate);
    }

    public void Hide()
    {
        View.Invalid();
        BossAttackNotificationAnimation.Stop();
        BossAttackIconBeatAnimation.Stop();
    }

    public void UpdateLines()
    {
        for (int i = 0; i < LinesImg.Count; i++)
        {
            // A line takes its colour from the item after it, so there must be at least one more
            // item than lines, and the states must already be set.
            bool reached = Items[i + 1].CurrentState is LevelProcessItem.State.Complete or LevelProcessItem.State.Active;
            LinesImg[i].Color = reached ? LevelProcessItem._ColorPink : LevelProcessItem._ColorBlue;
        }
    }

    void ShowBossWarning(int level)
    {
        bool isBoss = GameConfig.IsBossLevel(level, out int bossId);
        BossAttackNotificationView.SetValid(isBoss);
        IconView.SetValid(isBoss);
        TopMarkView.SetValid(isBoss);
        if (!isBoss)
            return;
        BossIcon.Sprite = UIUtlis.GetIcon(TableTool.Reader.FindBossById(bossId).icon);
        BossIcon.Transform.LocalScale = new Vector3(GameConfig.GetBossIconScale(bossId));
        BossAttackIconBeatAnimation.Play();
    }
}
