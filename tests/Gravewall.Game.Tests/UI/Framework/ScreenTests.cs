/*
 * Tests how canvases open, stack, hide and reopen screens, and how notices and floating effects
 * clean up. Most screens are Probe objects, which Register puts in the pool under the prefab name
 * of a real screen, so that the canvas opens them by its normal path. Probe counts claims, back
 * presses and refreshes, and the tests compare those counts with the canvas's stack and the list
 * of open screens. Time moves only when a test waits or steps, which lets it act in the middle of
 * a transition.
 */
using Gravewall.Art.Theme;
using Gravewall.Engine.Input;
using Gravewall.Game.Core.Constants;
using Gravewall.Game.Economy;
using Gravewall.Game.UI.Framework;
using Gravewall.Playtest;
using static Gravewall.Game.UI.Framework.Words.Kit;

namespace Gravewall.Game.Tests.UI.Framework;

public sealed class ScreenTests : IDisposable
{
    private const EnumHUD Lower = EnumHUD.HUD_SETTING;
    private const EnumHUD Upper = EnumHUD.HUD_MAIL;

    private readonly Player _player = Player.StartOnBareCanvas(new PlayerSetup { ExpectedErrors = ["cannot be opened"] });
    private readonly CanvasContainDialog _canvas;

    /// <summary>
    /// Field initialisers run before the constructor body, so the player already exists when its
    /// canvas is looked up.
    /// </summary>
    public ScreenTests() => _canvas = _player.Find<CanvasContainDialog>();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_takes_no_input_once_its_hide_starts(bool hasTransition)
    {
        var screen = Open(Lower, hasTransition);

        // The first tap claims and starts the hide; the second tap and the Escape key both land
        // during it. Hence one claim and no back press.
        _player.DoubleTap("Claim");
        _player.Key(Key.Escape);
        _player.Wait(1);

        Assert.Equal((1, 0), (screen.Claims, screen.Backs));
        Assert.False(screen.Node.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Reopening_during_the_hide_leaves_the_screen_up_and_usable(bool hasTransition)
    {
        var screen = Open(Lower, hasTransition);
        var hides = 0;
        screen.Hide(_ => hides++);
        // Three steps leave the hide under way, so the next call reopens a screen that is half
        // gone.
        _player.Step(3);

        _canvas.ShowHUD(Lower);
        _player.Wait(1);

        Assert.True(_player.CanTap("Claim"));
        // The interrupted hide must not report completion, or its caller would act as if the
        // screen had closed.
        Assert.Equal(0, hides);
        Assert.Equal([Lower], _canvas.MenuStacks);
    }

    [Fact]
    public void The_back_key_closes_the_newest_popup_first_and_refreshes_the_one_beneath()
    {
        var (lower, upper) = (Open(Lower), Open(Upper));
        // Read after the upper screen has opened, so that only the refresh caused by closing it is
        // counted.
        var refreshes = lower.Refreshes;

        _player.Key(Key.Escape);
        // Checked without waiting: the screen beneath is refreshed and becomes current as soon as
        // the upper one starts to hide.
        Assert.Equal((0, 1, refreshes + 1), (lower.Backs, upper.Backs, lower.Refreshes));
        Assert.Same(lower, _canvas.CurrentHUD);

        _player.Key(Key.Escape);
        _player.Wait(1);
        Assert.Equal((1, 1), (lower.Backs, upper.Backs));
        Assert.False(BackButtonManager.Instance.HasPopup());
    }

    [Fact]
    public void The_stack_counts_shows_and_only_an_animated_hide_pops_it()
    {
        Open(Lower);
        var calls = 0;
        _canvas.ShowHUD(Lower, hideCurrentHUD: true, _ => calls++);
        // Showing a screen that is already open reports once before the call returns and once more
        // when the wait is over, so the count goes from 1 to 2.
        Assert.Equal(1, calls);
        _player.Wait(1);
        Assert.Equal(2, calls);

        Open(Upper);
        _canvas.HideHUD(Upper, hideInstantly: true);
        // The newest entry comes first. Lower was shown twice and has two entries, and the instant
        // hide has left Upper's entry in place.
        Assert.Equal([Upper, Lower, Lower], _canvas.MenuStacks);

        _canvas.HideHUD(Lower, _ => calls++);
        _canvas.HideHUD(Lower, _ => calls += 10);
        _player.Wait(1);
        // Two hides of Lower remove one entry, and it is the top one, Upper. Only the first
        // callback runs: 2 + 1 = 3, where the second would have added 10.
        Assert.Equal([Lower, Lower], _canvas.MenuStacks);
        Assert.Equal(3, calls);
    }

    [Fact]
    public void Opens_in_flight_share_one_screen_and_a_destroyed_one_is_replaced()
    {
        _canvas.ShowHUD(EnumHUD.HUD_ASK_EXIT);
        _canvas.ShowHUD(EnumHUD.HUD_ASK_EXIT);
        _player.Wait(1);
        // Two opens in the same frame must give one child. Destroying it outside the canvas leaves
        // the canvas to notice that its screen is gone.
        Assert.Single(_canvas.holder.Children).DestroyNow();

        _canvas.ShowHUD(EnumHUD.HUD_ASK_EXIT);
        // The hide comes before the new screen has had a frame to appear, and it must still win:
        // one child exists and it is inactive.
        _canvas.HideHUD(EnumHUD.HUD_ASK_EXIT);
        _player.Wait(1);

        Assert.False(Assert.Single(_canvas.holder.Children).IsActive);
    }

    [Fact]
    public void A_screen_that_cannot_be_made_reports_failure_and_leaves_no_loading_view()
    {
        // Nullable so that a callback that was not called differs from a reported failure:
        // Assert.False also fails on null.
        bool? result = null;
        _canvas.ShowHUD((EnumHUD)34, showComplete: success => result = success);
        Assert.NotEmpty(_player.See().All<LoadingView>());
        _player.Wait(0.2f);

        Assert.False(result);
        Assert.Empty(_player.See().All<LoadingView>());
    }

    /// <summary>
    /// Each letter of the first text is one request: G for gold, D for diamond, T for a token. In
    /// the second text P means that the offer opened, a dot that only the plain notice showed. In
    /// GGGGDGGGGG the D breaks the run after four, so the fifth G after it, the tenth request,
    /// brings the offer.
    /// </summary>
    [Theory]
    [InlineData("GGGGGG", "....P.")]
    [InlineData("GGGGDGGGGG", ".........P")]
    [InlineData("TTTTTT", "......")]
    public void The_fifth_shortage_in_a_row_of_a_sold_currency_brings_the_offer(string requests, string expected)
    {
        Register(EnumHUD.HUD_NOT_ENOUGH);

        // Select is lazy, so the requests run only when string.Concat reads the answers below.
        // Reading them twice would send the requests twice.
        var answers = requests.Select(request =>
        {
            var currency = request switch { 'G' => CurrencyType.GOLD, 'D' => CurrencyType.DIAMOND, _ => CurrencyType.TOKEN };
            _canvas.ShowNotEnoughHUD(currency, 100);
            _player.Step(2);
            var answer = _player.OpenScreens.Contains(EnumHUD.HUD_NOT_ENOUGH) ? 'P' : _player.Sees("NOT ENOUGH") ? '.' : '?';
            TopLayerCanvas.instance.HideHUD(EnumHUD.HUD_NOT_ENOUGH);
            // The wait lets the notice fade, so that the next round does not see the text of this
            // one.
            _player.Wait(1.2f);
            return answer;
        });

        Assert.Equal(expected, string.Concat(answers));
    }

    [Fact]
    public void A_popup_without_a_way_back_refuses_the_key_with_a_notice()
    {
        var popup = _canvas.holder.Add(Popup("NOTICE_TITLE", onClose: null, Strut(0, 100)));
        _player.Step();

        _player.Key(Key.Escape);
        _player.Step();

        Assert.Contains("You can't go back from this screen", _player.VisibleTexts);
        Assert.True(popup.IsActive);
    }

    [Fact]
    public void A_raised_screen_covers_its_own_canvas_but_never_the_top_layer()
    {
        Open(Lower).Raise(100);
        Open(Upper);
        // Lower was opened first but is listed last once raised, since the list follows the
        // drawing order.
        Assert.Equal([Upper, Lower], _player.OpenScreens);

        TopLayerCanvas.instance.ShowHUD(Lower);
        (TopLayerCanvas.instance.CurrentHUD as Probe)?.Raise(100);
        TopLayerCanvas.instance.ShowHUD(Upper);
        // The first two entries belong to the ordinary canvas and the last two to the top layer,
        // so raising a screen does not carry it past the layer above.
        Assert.Equal([Upper, Lower, Lower, Upper], _player.OpenScreens);
    }

    [Fact]
    public void Toasts_and_floating_things_clear_up_after_themselves()
    {
        var arrivals = 0;
        _canvas.ShowFloatingTextNotify(" first ");
        _player.Wait(0.9f);
        _canvas.ShowFloatingTextNotify(" second ");
        _canvas.ShowFloatingText(new Vec3(600, 900, 0), "248", 48, 100, Palette.Text, duration: 1);
        _canvas.ShowMovingSprite(null, Vec2.Zero, Screen.Size, new Vec2(80), 0.5f, onComplete: () => arrivals++);

        _player.Wait(0.8f);
        // The first toast is 1.7 seconds old and gone; the second is 0.8 seconds old and shown
        // trimmed and in capitals. The number lasts 1 second and is still up.
        Assert.Equal(["248", "SECOND"], _player.VisibleTexts);

        _player.Wait(0.4f);
        Assert.Empty(_player.VisibleTexts);
        // The sprite has arrived once, and both kinds of floating object are back in the pool, not
        // merely out of sight.
        Assert.Equal((1, 0, 0),
            (arrivals, Pool.ActiveCount(POOL_PREF.FLOATING_TEXT), Pool.ActiveCount(POOL_PREF.FLOATING_SPRITE)));
    }

    private static void Register(EnumHUD id, bool hasTransition = true) =>
        Pool.Register(new Template(POOL_PREF.GetHUDPrefabByType(id), () => new Probe(hasTransition)));

    /// <summary>
    /// Registers before showing, because the canvas makes the screen from the pool's template, and
    /// waits so that the caller gets a screen that has finished opening.
    /// </summary>
    private Probe Open(EnumHUD id, bool hasTransition = true)
    {
        Register(id, hasTransition);
        _canvas.ShowHUD(id);
        _player.Wait(0.5f);
        return Assert.IsType<Probe>(_canvas.GetHUD(id));
    }

    private sealed class Probe(bool hasTransition) : BaseHUD
    {
        public int Claims { get; private set; }

        public int Backs { get; private set; }

        public int Refreshes { get; private set; }

        public void Raise(int order) => SetSortingOrder(order);

        public override void ResetLayers() => Refreshes++;

        public override void OnButtonBack()
        {
            Backs++;
            base.OnButtonBack();
        }

        protected override Node Build()
        {
            var claim = PriceButton("Claim", "gold", () =>
            {
                Claims++;
                Hide();
            });
            // The overlay takes the back handler itself. The plain stack has none, so it is given
            // its own listener and both variants answer the Escape key.
            return hasTransition
                ? Overlay(OnButtonBack, claim)
                : Stack(claim).With(new OpacityGroup(), new BackButtonListener(OnButtonBack));
        }
    }
}
