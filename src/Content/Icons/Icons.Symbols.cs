/*
 * Shares one sprite for each symbol, made when the class is initialised. The string is the link to
 * the drawing: OpenDrawing adds ".svg" to it, so "bank" is read from bank.svg, and a name without
 * a file yields null there, not a build error. No name may equal a member of Currency.Type, or
 * OpenDrawing would swap in that currency's icon.
 */
namespace Ropewake.Content;

public static partial class Icons
{
    public static Sprite Bank { get; } = new("bank");
    public static Sprite Pickaxe { get; } = new("pickaxe");
    public static Sprite Exchange { get; } = new("exchange");
    public static Sprite Wares { get; } = new("wares");
    /// <summary>
    /// Finished medals; MedalBlank("bronze") names another drawing, medal-blank-bronze.
    /// </summary>
    public static Sprite BronzeMedal { get; } = new("medal-bronze");
    public static Sprite SilverMedal { get; } = new("medal-silver");
    public static Sprite GoldMedal { get; } = new("medal-gold");
    public static Sprite CatcherBot { get; } = new("catcher-bot");
    public static Sprite Campfire { get; } = new("campfire");
    public static Sprite Thermometer { get; } = new("thermometer");
    /// <summary>
    /// Also the icon of the event reward "trail".
    /// </summary>
    public static Sprite Snowflake { get; } = new("snowflake");
    public static Sprite Skull { get; } = new("skull");
    public static Sprite Scroll { get; } = new("scroll");
    public static Sprite Check { get; } = new("check");
    public static Sprite Trophy { get; } = new("trophy");
    public static Sprite Clock { get; } = new("clock");
    public static Sprite Gift { get; } = new("gift");
    public static Sprite VideoAd { get; } = new("video-ad");
    public static Sprite Pause { get; } = new("pause");
    /// <summary>
    /// Its file name starts with "star", unlike the property.
    /// </summary>
    public static Sprite EmptyStar { get; } = new("star-empty");
    public static Sprite Book { get; } = new("book");
    public static Sprite ChristmasTree { get; } = new("christmas-tree");
    public static Sprite Heart { get; } = new("heart");
    public static Sprite Bin { get; } = new("bin");
    public static Sprite Offline { get; } = new("offline");
    public static Sprite Shield { get; } = new("shield");
    public static Sprite Info { get; } = new("info");
    public static Sprite Store { get; } = new("store");
}
