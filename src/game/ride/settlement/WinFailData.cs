/*
 * Carries a settled ride to the results panel: Settlement.Pay fills the figures common to both
 * endings, and the win or fail system adds the rest.
 */
using Tonewheel.Screens;

namespace Tonewheel.Ride;

/// <summary>What the results panel shows.</summary>
public record struct WinFailData
{
    public bool GameWinFlag;
    public bool NewRecordFlag;
    public int PerfectNum;
    public int GreatNum;
    public int MissNum;
    public int CoinNum;
    public int ExpNum;
    public int PercentNum;
    public string CurentMusicID;
    public int Score;
    public float TpRatio;
    public string NextSong;
    public bool IsTutorial;
    public int TutorialLevelId;
    public float MissRatio;
    /// <summary>
    /// Filled by a win only; after a fail it stays null.
    /// </summary>
    public SettlePopUpQueue? PopUpQueue;
}
