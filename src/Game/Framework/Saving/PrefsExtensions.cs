namespace Ropewake.Game.Framework;

public static class PrefsExtensions
{
    public static void SetDouble(string key, double value) => Store.Current.SetString(key, TextForm.Write(value));

    /// <summary>Takes either decimal mark, so that a save outlives a change of culture. A missing key reads as 0.</summary>
    public static double GetDouble(string key) => Store.Current.Read(key, static text => TextForm.Read<double>(text.Replace(',', '.')), 0d);
}

public static class DateTimeExtensions
{
    /// <summary>The local time now, in seconds since year 1, whatever date it is asked of. Saved times are in this measure.</summary>
    public static double TotalSeconds(this DateTime _) => (Time.LocalNow - DateTime.MinValue).TotalSeconds;
}
