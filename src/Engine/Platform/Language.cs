namespace Ropewake.Engine.Platform;

/// <summary>The device's language, as far as the game tells languages apart.</summary>
public enum Language
{
    English,
    French,
    German,
    Japanese,
    Korean,
    Russian,
    Spanish,
    Other,
}
