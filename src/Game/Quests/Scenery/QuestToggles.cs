namespace Ropewake.Game.Quests;

/// <summary>Has its object switched off when the game starts, unless a trigger's group takes the object over.</summary>
public sealed class QuestGameObjectToggle : Behaviour
{
    public QuestGameObjectToggle() => QuestToggleInitializer.Toggles.Add(this);

    public void Apply() => Owner.SetActive(false);
}

public sealed class QuestToggleInitializer : Initializer
{
    private static readonly RunLocal<List<QuestGameObjectToggle>> Registered = new(() => []);

    public static List<QuestGameObjectToggle> Toggles => Registered.Value;

    public override void OnInitialize()
    {
        foreach (var toggle in Toggles) toggle.Apply();
    }
}
