namespace Ropewake.Content;

/// <summary>Starts the game in a run.</summary>
public static class GameSetup
{
    public static GameAssets Boot()
    {
        ServiceSettings.Current = ServiceTable.OfRun;
        var assets = new GameAssets();
        BootScene.Open(assets);
        return assets;
    }
}
