/*
 * Stages what the chest panels share: the model, the drop, the tap, the flight of the prizes and
 * the way out. A subclass lays itself out with Stage, and on opening calls PlayDropAnimation and
 * loads its prizes. The tap then runs Opening, which asks the subclass for Cards and IsJackpot and
 * finally calls OnCardsLanded. Both animations go through Play, which stops the one before.
 */
using Gravewall.Art.Effects;
using Gravewall.Art.Props;
using Gravewall.Game.Economy.Shop;
using Gravewall.Game.UI.Screens.Home;
using ChestArt = Gravewall.Art.Props.Chests;

namespace Gravewall.Game.Economy.Chests;

/// <summary>
/// A full-screen chest opening: the chest drops in, the player taps it, and the prizes fly out.
/// They are the player's from the start, so leaving at any moment loses nothing.
/// </summary>
public abstract class ChestPanel : UIComponent
{
    private const float DropDelay = 0.1f;
    /// <summary>
    /// Counted from the start of the drop, so the second wait in Drop is 0.5 - 0.1 = 0.4 seconds.
    /// </summary>
    private const float LandedAfter = 0.5f;
    private const float LidOpenAfter = 0.25f;
    private const float ChestSide = 1000;
    private const float ChestY = -410;

    private readonly ModelView _chest = ChestArt.NewView(ChestArt.BlueSkin);
    private Node? _stage;
    private UICameraImage _chestImage = null!;
    private UIButton _chestButton = null!;
    private UIParticles _openParticles = null!;
    private UIParticles _confetti = null!;
    private UIText _title = null!;
    private Node _rays = null!;
    private Node _guideText = null!;
    private Node _prizes = null!;
    private Node _afterOpenPanel = null!;
    private Routine? _playing;

    /// <summary>
    /// Sets both the length of a card's flight and the wait before the buttons appear, so the two
    /// stay in step.
    /// </summary>
    protected virtual float FlightSeconds => 0.2f;

    public void StartAnimOpen() => Play(Opening());

    public virtual void OnButtonBack()
    {
        // Switching the node off also triggers OnDisable, which puts away the stage and brings
        // back the menu tab.
        Node.IsActive = false;
        HUDShop.Instance?.OnResultPanelClosed();
    }

    /// <summary>Draws a piece, or takes the one the chest lesson promised, and puts it into the inventory.</summary>
    protected static WeaponData Draw(ChestDesignElement row)
    {
        // When the lesson supplies the piece, the right side is not evaluated, so no rank is
        // rolled and the legendary counter stays untouched.
        var weapon = LessonGift.TakeFor(row) ?? SaveGameHelper.RandomWeaponData(RollRank(row), row.GetIgnoreWeapon());
        SaveGameHelper.AddWeapon(SaveManager.Instance.Data, weapon);
        return weapon;
    }

    private static int RollRank(ChestDesignElement row)
    {
        var rank = row.GetRandomEquipRank();
        // A rare chest keeps its rolled rank. Any other hands the roll to the counter and uses the
        // rank that comes back.
        return row.ChestID == GameConstant.CHEST_RARE_ID
            ? rank
            : EquipRankStackManager.CheckAndReset(RankConstant.LEGENDARY, rank, row.LegendaryEquipStack);
    }

    /// <summary>
    /// The tap area is separate from the chest image, so Play can switch tapping off while the
    /// chest stays in view. The tree starts inactive until PlayDropAnimation turns it on.
    /// </summary>
    protected Node Stage(Node prizes, Node? openAgain, float prizesY = 590) =>
        BareScreen(OnButtonBack,
            PageBackground(),
            Blocker(),
            _rays = Rays(Tone.Amber, 2100).CentredAt(Anchor.Centre, y: ChestY),
            _chestImage = new UICameraImage().Size(ChestSide).CentredAt(Anchor.Centre, y: ChestY),
            _chestButton = Strut(ChestSide, ChestSide).CentredAt(Anchor.Centre, y: ChestY)
                .OnTap("Chest", StartAnimOpen).Get<UIButton>(),
            _openParticles = new UIParticles(Celebrations.ChestBurst, Screen.Width / Celebrations.Span)
                .Size(Screen.Width).CentredAt(Anchor.Centre, y: ChestY),
            _guideText = Column(Space.Large,
                    Ribbon(_title = Value(TextStyle.Ribbon).UpperCased(), width: 1140),
                    Label("CHEST_TAP", TextStyle.Title).Width(1100).With(new ScalingUI()))
                .CentredAt(Anchor.Centre, y: 480),
            _prizes = prizes.CentredAt(Anchor.Centre, y: prizesY),
            _confetti = new UIParticles(Celebrations.Confetti, Screen.Width / Celebrations.Span)
                .Size(Screen.Width).CentredAt(Anchor.Centre, y: prizesY),
            _afterOpenPanel = Row(Space.Large, Button("CHEST_DONE", ButtonStyle.Plain, OnButtonBack), openAgain)
                .At(Anchor.Bottom, y: 240))
        .Inactive();

    protected override void OnCreate()
    {
        // The model stands on a stage of its own in the scene, and its camera feeds the image on
        // the panel. OnEnable and OnDisable switch that stage along with the panel.
        _stage = SceneLoader.Newest.Add(ChestArt.NewStage(_chest, out var camera).Inactive());
        _chestImage.Camera = camera;
    }

    protected override void OnEnable()
    {
        _stage?.IsActive = true;
        MainMenuTab.Instance?.Hide();
        MainMenuCanvas.instance?.CurrencyBar.ShowCurrencys(CurrencyType.DIAMOND);
    }

    protected override void OnDisable()
    {
        _stage?.IsActive = false;
        MainMenuTab.Instance?.Show();
    }

    /// <summary>Shows a closed chest that waits for the player's tap.</summary>
    protected void PlayDropAnimation(string skin, Tone light, string titleKey, int chests = 1)
    {
        // Comes before Play, whose routine is tied to the node being active.
        Node.IsActive = true;
        _chest.Model = ChestArt.Of(skin);
        _title.SetKey(titleKey, chests);
        // Changes the colour of the beams but keeps the opacity each one has.
        foreach (var beam in _rays.FindAllInChildren<UIImage>())
            beam.Tinted(Palette.Of(light).Light, beam.Colour.A);
        Play(Drop());
    }

    /// <summary>The cards that fly out of the chest to where the layout has them.</summary>
    protected abstract IEnumerable<Node> Cards();

    /// <summary>Whether the prizes deserve confetti.</summary>
    protected abstract bool IsJackpot();

    protected virtual void OnCardsLanded() { }

    private void Play(IEnumerator<Wait> steps)
    {
        _playing?.Stop();
        // Clears the panel to a common start, and each animation turns on what it needs. With the
        // tap area off, a second tap cannot restart an opening.
        _chestButton.SetActive(false);
        (_prizes.IsActive, _afterOpenPanel.IsActive, _guideText.IsActive) = (false, false, false);
        _playing = Routine.Start(steps, WhileActive);
    }

    private IEnumerator<Wait> Drop()
    {
        _guideText.IsActive = true;
        // The empty clip hides what the last opening left until the chest appears.
        _chest.Get<Animator>().Play(ChestClips.Empty);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_CHEST_APPEAR);
        yield return Wait.Seconds(DropDelay);
        _chest.Get<Animator>().Play(ChestClips.Appear);
        yield return Wait.Seconds(LandedAfter - DropDelay);
        _chestButton.SetActive(true);
    }

    private IEnumerator<Wait> Opening()
    {
        _chest.Get<Animator>().Play(ChestClips.Open);
        AudioSystem.instance.PlaySFX(SFX_ENUM.SFX_CHEST_OPEN);
        yield return Wait.Seconds(LidOpenAfter);

        _openParticles.Particles.Restart();
        _prizes.IsActive = true;
        foreach (var card in Cards())
            FlyOut(card);
        yield return Wait.Seconds(FlightSeconds);

        _afterOpenPanel.IsActive = true;
        // Asked before OnCardsLanded, because the hero panel starts emptying there the queue that
        // its answer depends on.
        if (IsJackpot())
            _confetti.Particles.Restart();
        OnCardsLanded();
    }

    private void FlyOut(Node card)
    {
        // Finishes a flight still under way, so that the position read next is the card's resting
        // place and not a point on its path.
        card.CompleteTweens();
        var place = card.Position;
        card.Position = _chestImage.Node.Position;
        card.MoveTo(place, FlightSeconds);
        // The flight ends at scale 1, so a panel that wants larger cards has to scale their
        // holder, as the single hero chest does.
        card.Scaled(0.4f).ScaleTo(1, FlightSeconds).Eased(Ease.OutBack);
        card.TurnBy(new Vec3(0, 0, -360), FlightSeconds);
    }
}
