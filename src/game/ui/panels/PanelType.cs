/*
 * Numbers the panels by hand, so that adding or moving a member leaves the other values alone.
 */
namespace Tonewheel.UI;

/// <summary>Only the panels that <see cref="UIBinder"/> registers can be opened.</summary>
public enum PanelType
{
    Demo = 0,
    Demo2 = 1,
    Demo3 = 2,
    Main = 3,
    Game = 4,
    GetCoin = 5,
    GetMoto = 6,
    Message = 7,
    SwitchSplash = 8,
    Revival = 9,
    WinFaill = 10,
    PausePanel = 11,
    SettingPanel = 12,
    Loading = 13,
    NetError = 14,
    LoadingTips = 15,
    NoAd = 16,
    NPCTips = 17,
    UIEffect = 18,
    Download = 19,
    TryMotor = 20,
    NewMotorDelivery = 21,
    /// <summary>
    /// The count jumps here: 22 belongs to no member.
    /// </summary>
    Test = 23,
    BossNotification = 24,
    ThreeOneReward = 25,
    GetPet = 26,
    GetSkin = 27,
    RateUs = 28,
}
