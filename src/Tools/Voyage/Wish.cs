namespace Ropewake.Tools.Voyages;

/// <summary>Something that the skipper would like to buy.</summary>
/// <param name="Seller">The name under which the logbook counts it.</param>
/// <param name="Building">Where it is sold; null for the shop, which opens anywhere.</param>
/// <param name="Gain">The share by which it should speed the whole game up.</param>
/// <param name="Buy">Buys it in the open window, and tells whether that worked.</param>
internal sealed record Wish(string Seller, Vector3? Building, Cost[] Price, float Gain, Func<bool> Buy);
