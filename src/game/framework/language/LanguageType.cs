namespace Tonewheel.Framework;

/// <summary>The stored language, in the order of the text table's columns.</summary>
public enum LanguageType
{
    SimpleChinese,
    TraditionalChinese,
    English,
    Japanese,
    Russian,
    Spain,
    German,
    French,
    Portugal,
    Korean,
}
