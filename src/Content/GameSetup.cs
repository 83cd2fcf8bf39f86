namespace Ropewake.Content;

/// <summary>Starts the game in a run.</summary>
public static class GameSetup
{
    public static GameAssets Boot()
    {
        var assets = new GameAssets();

        // The texts come first, so that every window is built with them at hand.
        Scene.Current.Add(ShellPrefabs.Localisation());
        Scene.Current.Add(BootScene.Create(assets));
        return assets;
    }
}
