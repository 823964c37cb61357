namespace Tavrosk.Platform;

/// <summary>
/// A language, by the number under which it is stored. Any other number is a language that has no texts of its own.
/// </summary>
public enum Language
{
    Arabic = 1,
    Chinese = 6,
    English = 10,
    German = 15,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    ChineseSimplified = 40,
    Unknown = 42,
}
