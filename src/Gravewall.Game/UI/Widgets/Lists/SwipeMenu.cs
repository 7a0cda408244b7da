namespace Gravewall.Game.UI.Widgets.Lists;

/// <summary>Settles a scroll view on whole pages, which are its children, and enlarges the one in view and its button.</summary>
/// <param name="scrollbar">The view that the pages lie in.</param>
/// <param name="imageContent">The parent of the page buttons, one for each page.</param>
public sealed class SwipeMenu(ScrollView scrollbar, Node imageContent) : Component
{
    private const float Easing = 0.1f;
    private const float TravelSeconds = 1;

    private float _scrollPos;
    private float _travelLeft;

    /// <summary>For the buttons of the other pages, then for that of the page in view.</summary>
    public IReadOnlyList<Colour> colors { get; init; } = [Palette.MutedText, Palette.Primary.Light];

    private float Step => 1f / Math.Max(1, Node.Children.Count - 1);

    public void WhichBtnClicked(UIButton button) => (_scrollPos, _travelLeft) = (button.Node.SiblingIndex * Step, TravelSeconds);

    protected override void OnStart()
    {
        foreach (var button in imageContent.Children.Select(child => child.Get<UIButton>()))
            button.Clicked += () => WhichBtnClicked(button);
    }

    protected override void OnUpdate()
    {
        if (Pointer.IsDown)
            _scrollPos = scrollbar.NormalisedPosition;

        var page = (int)MathF.Round(Math.Clamp(_scrollPos, 0, 1) / Step);
        if (_travelLeft > 0)
        {
            _travelLeft -= Clock.DeltaTime;
            Approach(page, Clock.DeltaTime);
        }

        if (!Pointer.IsDown)
            Approach(page, Easing);

        for (var i = 0; i < Node.Children.Count; i++)
        {
            Swell(Node.Children[i], i == page ? 1 : 0.8f);
            Swell(imageContent.Children[i], i == page ? 1.2f : 0.8f);
            imageContent.Children[i].Find<UIImage>()?.Colour = colors[i == page ? 1 : 0];
        }
    }

    private static void Swell(Node node, float scale) => node.Scaled(float.Lerp(node.LocalScale.X, scale, Easing));

    private void Approach(int page, float share) =>
        scrollbar.NormalisedPosition = float.Lerp(scrollbar.NormalisedPosition, page * Step, share);
}
