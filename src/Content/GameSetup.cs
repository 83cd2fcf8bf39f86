namespace Ropewake.Content;

/// <summary>Starts the game in a run.</summary>
public static class GameSetup
{
    public static GameAssets Boot()
    {
        var assets = new GameAssets();
        Scene.Current.Add(ShellPrefabs.Localisation());
        Scene.Current.LoadAdditively(MainScene.Recipe(assets));
        return assets;
    }
}
