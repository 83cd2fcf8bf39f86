/*
 * Owns one instance of each feature's assets, which GameSetup.Boot creates and hands to the boot
 * scene and the main scene alike. Two groups are made on first read, because they take objects
 * from other groups.
 */
namespace Ropewake.Content;

/// <summary>A run's global events, global variables and other configured assets, one group to each feature.</summary>
public sealed class GameAssets
{
    public ShellAssets Shell { get; } = new();
    /// <summary>
    /// Kept after the first read: a new kit on each read would scatter the windows over separate
    /// roots.
    /// </summary>
    public Kit Ui => field ??= new(Shell.WindowOpen);
    public ServiceAssets Services { get; } = new();
    public EconomyAssets Economy { get; } = new();
    public BankAssets Bank { get; } = new();
    public BoatAssets Boat { get; } = new();
    public BossAssets Bosses { get; } = new();
    public BotAssets Bots { get; } = new();
    public AdAssets Ads { get; } = new();
    public FishingAssets Fishing { get; } = new();
    public QuestAssets Quests { get; } = new();
    public CollectionAssets Collections => field ??=
        new(Bots, Boat.LeaveBaseBoost, Boat.BaseRangeBoost, Economy.FishSmallBoost, Fishing.HealingCatches, Boat.DodgeBoost);
    public EventAssets Events { get; } = new();
}
