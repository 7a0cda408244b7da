/*
 * Shows the title card and loads the loading scene behind it. OnStart begins the load in a
 * routine, whose callback lets the card linger, fades it and destroys the node.
 */
namespace Gravewall.Game.Core.Boot;

/// <summary>The first picture. It covers the change to the loading scene and then fades away.</summary>
public sealed class SplashScreenCanvas : UIComponent
{
    private const float LingerSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;

    private OpacityGroup _splashScreenImage = null!;

    public void GoToLoadingScene()
    {
        RunSettings.Current.LoadingPriority = LoadingPriority.High;
        // The count starts when the load ends: 0.5 s of lingering and 0.3 s of fading, so the node
        // goes about 0.8 s later.
        LoadScene(GameConstant.SCENE_LOADING, _ => After(LingerSeconds, FadeAway));
    }

    public void LoadScene(string sceneName, Action<bool>? callback) => StartRoutine(LoadSceneAsync(sceneName, callback));

    protected override Node Build() =>
        new Node().Fill().With(new UICanvas { SortingOrder = SortingOrders.TopLayer + 1 }).Containing(
            _splashScreenImage = new OpacityGroup().Fill().Containing(TitleCard.Build()));

    /// <summary>
    /// The node has to outlive its own scene, or nothing would be left to fade.
    /// </summary>
    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart() => GoToLoadingScene();

    private static IEnumerator<Wait> LoadSceneAsync(string sceneName, Action<bool>? callback)
    {
        yield return Wait.NextFrame;
        yield return Wait.For(HeldSceneLoad.Run(sceneName, SceneMode.Single));
        callback?.Invoke(true);
    }

    private void FadeAway() => _splashScreenImage.FadeTo(0, FadeSeconds).Eased(Ease.Linear).Then(Node.Destroy);
}
