namespace Ropewake.Game.World;

/// <summary>The fish is near enough to the boat to move and to be caught.</summary>
public struct CloseMarker;

/// <summary>The fish attacks.</summary>
public struct EnemyMarker;

/// <summary>The boat never catches this fish.</summary>
public struct InactiveMarker;

/// <summary>The boat or a catcher bot is working on the fish.</summary>
public struct CatchingMarker;

/// <summary>The boat is about to let the fish go.</summary>
public struct StopCatchingMarker;

/// <summary>A catcher bot has chosen the fish, so the boat leaves it alone.</summary>
public struct TargetMarker;

/// <summary>Asks for the fish's costs to be rebuilt with the current bonuses.</summary>
public struct RefreshMarker;

public sealed class EnemyProvider : Provider<EnemyMarker>;

public sealed class InactiveMarkerProvider : Provider<InactiveMarker>;
