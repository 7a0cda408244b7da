/*
 * Instantiates the chest that was picked and swaps the start screen for the Back object; reloading
 * the scene undoes both.
 */
namespace Gravewall.Game.DevTools.Clicker.Demos;

/// <summary>The chest demo's menu: each button sets out one kind of chest.</summary>
public sealed class Chest(Node StartScreen, Node Back) : Component
{
    private const string DemoScene = "ChestDemo";

    public required Template Wooden { get; init; }

    public required Template Silver { get; init; }

    public required Template Golden { get; init; }

    public required Template Magical { get; init; }

    public void Cr_w() => SetOut(Wooden);

    public void Cr_s() => SetOut(Silver);

    public void Cr_g() => SetOut(Golden);

    public void Cr_m() => SetOut(Magical);

    /// <summary>
    /// SetOut keeps no reference to the chest it creates, so the way back is to load the whole
    /// scene anew.
    /// </summary>
    public void rest() => SceneLoader.Load(DemoScene, SceneMode.Single);

    protected override void OnStart() => Back.IsActive = false;

    private void SetOut(Template chest)
    {
        chest.Instantiate();
        (StartScreen.IsActive, Back.IsActive) = (false, true);
    }
}
