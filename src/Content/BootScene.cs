namespace Ropewake.Content;

/// <summary>What is there from the first frame: the loader of the main scene, and the screen that hides the load.</summary>
public static class BootScene
{
    public static SceneObject Create(GameAssets assets)
    {
        var boot = new BootLoader(MainScene.Recipe(assets));
        var loaded = assets.Shell.OnLoadMainScene;
        var screen = LoadingView.Create(assets.Ui, out var bar);
        var curtain = screen.Add(new Curtain { Enabled = false });
        screen.With(new LoadingScreen(bar, loaded, boot), new EnableBehaviourProvider(new() { Behaviour = curtain, EnableEvents = [loaded] }));
        return new SceneObject("Scenes/Boot").With(boot).With(screen);
    }
}
