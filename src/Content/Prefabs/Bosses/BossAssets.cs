namespace Ropewake.Content.Prefabs;

public sealed class BossAssets
{
    /// <summary>Shared by the shrine's window and the bone boss.</summary>
    public WeaknessesChannel Weaknesses { get; } = new();
}
