namespace Gearhaven.Localization;

/// <summary>The device's system language, as far as the first-run language choice cares.</summary>
public enum SystemLanguage
{
    Unknown = 0,
    English,
    French,
    German,
    Japanese,
    Korean,
    Russian,
    Spanish,

    /// <summary>Chinese without a script or region that tells simplified from traditional.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}
