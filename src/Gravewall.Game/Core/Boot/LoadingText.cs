namespace Gravewall.Game.Core.Boot;

/// <summary>Makes the text on its object growl, with one, two and three dots in turn.</summary>
public sealed class LoadingText : Component
{
    private const string Growl = "Grrr";
    private const int MostDots = 3;
    private const float SecondsPerDot = 0.25f;

    private int _currentDotsCount;

    protected override void OnEnable() => Routine.Start(Animate(this.Get<UIText>()), WhileActive);

    private IEnumerator<Wait> Animate(UIText walkingText)
    {
        // Set from the left, the word stands still while the dots come and go.
        walkingText.Alignment = Anchor.Left;
        while (true)
        {
            _currentDotsCount = (_currentDotsCount % MostDots) + 1;
            walkingText.Text = Growl + string.Concat(Enumerable.Repeat(" .", _currentDotsCount));
            yield return Wait.Seconds(SecondsPerDot);
        }
    }
}
