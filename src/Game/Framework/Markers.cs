namespace Ropewake.Game.Framework;

/// <summary>The owning system has set the entity up. A pooled entity without it is free.</summary>
public struct InitializedMarker;

/// <summary>The entity is live now: a boat afloat, a fish not yet caught, a rod in use, an effect showing.</summary>
public struct ActiveMarker;

/// <summary>Labels an object that is meant to last the whole run.</summary>
public struct DontDestroyEntityMarker;

public sealed class DontDestroyEntityProvider : Provider<DontDestroyEntityMarker>;
