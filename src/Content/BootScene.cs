namespace Ropewake.Content;

/// <summary>What is there from the first frame: the loader of the main scene, the texts, and the screen that hides the load.</summary>
public static class BootScene
{
    public static void Open(GameAssets assets)
    {
        var boot = new BootLoader(MainScene.Recipe(assets));
        var root = Scene.Current.Add(new SceneObject("Scenes/Boot").With(boot));

        // The texts come alive before any window is built, so that all are built with them at hand.
        root.AddChild(ShellPrefabs.Localisation());
        root.AddChild(Loading(assets.Ui, boot, assets.Shell.OnLoadMainScene));
    }

    private static SceneObject Loading(Kit ui, BootLoader boot, GlobalEvent loaded)
    {
        var screen = LoadingView.Create(ui, out var bar);
        var curtain = screen.Add(new Curtain { Enabled = false });
        return screen.With(
            new LoadingScreen(bar, loaded, boot),
            new EnableBehaviourProvider(new() { Behaviour = curtain, EnableEvents = [loaded] }));
    }
}
