/*
 * Lists the screens that ask for each kind of advert. KeldaSdkExtension passes interstitial and
 * video scenes on as text, while banner and native scenes are the keys of its on/off tables.
 */
namespace Tonewheel.Platform;

// The member names are sent to the native side: never rename them.

public enum IntersSceneName
{
    Unknown, Home, Moto, MusicList, Win, Lose, Career, Setting, Pause, GetCoin, CloseCareer, NewMotorDelivery, TutorialWin,
}

public enum VideoSceneName
{
    Home, MusicList, Win, Lose, Revive, GetCoins, UnlockMotor, UnlockMotorInGame, TryMotor, RecommendMotor, NewMotorDelivery,
    three_choose_one, ad_pet,
}

public enum BannerScene
{
    Game, GetCoin, GetMoto, LoadingLevel, LoadingTips, NetError, NoAd, Pause, Revival, Setting, WinFail, GetPet, GetSkin,
}

public enum NativeScene { GetCoin, GetMoto, Pause, Revival, Setting, WinFail, GetPet, GetSkin }
