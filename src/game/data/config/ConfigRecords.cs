namespace Tonewheel.Data;

public enum GradeType { S = 1, A, B, C, D }

/// <summary>A band of score ratios; both bounds belong to it.</summary>
public sealed record GradeSetting(GradeType Grade, float Min, float Max);

public enum ShopTabType { Motor, Skin, Pet }

public sealed record ShopTabItemBinding(ShopTabType TabType, string Icon, float ScaleInRoom, float ScaleInGame);

/// <param name="LanguageLabel">The song-list tag whose songs come first in this country.</param>
/// <param name="ToneNearGenerateMsFactor">The same-lane gap of light tones in ms; -1 keeps the default.</param>
public sealed record CountryBinding(
    string AACountryCode, string FireBaseCountryCode, string LanguageLabel, int TutLevelId, int ToneNearGenerateMsFactor = -1);

public sealed class RemoteConfig
{
    public string? desc;
    public string[]? citys;
}
