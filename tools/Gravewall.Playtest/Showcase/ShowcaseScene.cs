/*
 * Shows walking figures and particles behind a list, a button and a text field, and counts the
 * input and window events that reach it. Build makes the tree and sets the fields that later
 * handlers use, then OnStart fills the list and starts the music. Clicks, focus losses and pauses
 * add up until OnQuit puts them into one line. Report returns that line and throws if read before
 * then.
 */
using Gravewall.Art.Characters.Zombies;
using Gravewall.Art.Maps;
using Gravewall.Art.Theme;
using Gravewall.Engine.Audio;
using Gravewall.Game.Core.Audio;
using static Gravewall.Game.UI.Framework.Words.Kit;

namespace Gravewall.Playtest.Showcase;

/// <summary>A little of everything that the window draws and hears. CI clicks it by position, so its controls stay put.</summary>
internal sealed class ShowcaseScene : Component
{
    private const int Walkers = 24;

    private static readonly AnimationGraph Walking = new([ZombieClips.Walk]);

    private static readonly ParticleEffect Fountain = new(new Emitter("gold")
    {
        Rate = 14,
        Burst = 4,
        Life = 1.3f,
        Shape = EmitterShape.Cone,
        ConeAngle = 22,
        Speed = (6, 8),
        Gravity = 11,
        Size = 0.6f,
        Spin = (-200, 200),
    })
    { Loops = true };

    /// <summary>
    /// Made with the scene because Interface places it, OnStart fills it and OnQuit asks how far it
    /// was scrolled.
    /// </summary>
    private readonly NumberList _list = new() { Gap = new Vec2(Space.Small), Padding = Space.Tiny };
    /// <summary>
    /// This and the counter are assigned inside Interface, while the tree is being built, so
    /// neither may be used before Build has run.
    /// </summary>
    private UITextInput _input = null!;
    private UIText _counter = null!;
    private int _clicks;
    private int _focusLosses;
    private int _pauses;
    private string? _lastWords;

    /// <summary>What had reached the scene when it was told to quit.</summary>
    public string Report => _lastWords ?? throw new PlaytestException("The quit hook did not run.");

    protected override Node Build() => new(nameof(ShowcaseScene), Field(), Interface());

    protected override void OnStart()
    {
        _list.Init();
        _list.Data.AddRange([.. Enumerable.Range(1, 500)]);
        Mixer.Current.PlayMusic(nameof(BGM_ENUM.BGM_MENU));
    }

    /// <summary>
    /// Only a loss counts; getting the focus back adds nothing. OnPause likewise counts pauses and
    /// not resumes.
    /// </summary>
    protected override void OnFocus(bool hasFocus) => _focusLosses += hasFocus ? 0 : 1;

    protected override void OnPause(bool isPaused) => _pauses += isPaused ? 1 : 0;

    /// <summary>
    /// Keeps the text as it stands at the quit, so Report does not read the controls later.
    /// </summary>
    protected override void OnQuit() => _lastWords =
        $"{_clicks} clicks, {(_list.Distance > 0 ? "scrolled" : "not scrolled")}, typed \"{_input.Text}\", " +
        $"{_focusLosses} focus losses, {_pauses} pauses";

    private static Node Field() => new Node(nameof(Field),
            BattleView.NewCamera(),
            DesertDay.Look.Build(),
            new Particles(Fountain).Placed(-5, 0, 0))
        .Containing([.. Enumerable.Range(0, Walkers).Select(Walker)]);

    /// <summary>
    /// Places the figures four to a row, with odd rows shifted by 0.4 so that they do not line up.
    /// Index 5 is row 1, column 1: x = -1.5 - 2.4 = -3.9, z = 1.4 - 2.3 + 0.4 = -0.5, speed 0.7 +
    /// 0.5 = 1.2. Speeds run from 0.7 to 1.3 and keep the walks out of step. Only the first row,
    /// indices 0 to 3, takes the Live role.
    /// </summary>
    private static Node Walker(int index)
    {
        var animator = new Animator(Walking) { Speed = 0.7f + (0.1f * (index % 7)) };
        var (row, column) = Math.DivRem(index, 4);
        return new ModelView(Mechanic.Model, row == 0 ? ModelRole.Live : ModelRole.Crowd)
            .With(animator).Placed(-1.5f - (2.4f * row), 0, (1.4f * column) - 2.3f + (0.4f * (row % 2))).Turned(yaw: 90).Node;
    }

    /// <summary>
    /// The button and the text field are centred on fixed offsets from the top left, so moving
    /// either means changing the positions that CI clicks.
    /// </summary>
    private Node Interface() => new UICanvas().Containing(
        Value(TextStyle.Title, "Bức tường nghĩa địa").At(Anchor.Top, y: -60),
        PageBackground().Size(Screen.Width, 1100).At(Anchor.Bottom),
        _list.Size(560, 1000).At(Anchor.BottomLeft, 50, 50),
        ContentButton(nameof(Count), ButtonStyle.Primary, ButtonShape.Wide, Count,
            _counter = Value(TextStyle.Button, "Nhấn vào đây"))
            .Size(500, 150).CentredAt(Anchor.TopLeft, 940, -1720),
        (_input = new UITextInput(TextStyle.Label) { Prompt = Value(TextStyle.Caption, "Nhập tên của bạn"), Padding = 30 })
            .With(new UIImage(Sprite.Named(Skins.Input))).Size(500, 130).CentredAt(Anchor.TopLeft, 940, -1960),
        Value(TextStyle.Body, $"Những người sống sót đã dựng {TextStyle.Tinted("bức tường", Tone.Amber)} để chặn lũ xác sống → ★")
            .Size(500, 260).CentredAt(Anchor.TopLeft, 940, -2200),
        Icon("chest", 280).With(new UIShine()).CentredAt(Anchor.TopLeft, 940, -2490)).Node;

    private void Count()
    {
        // Raises the count before writing it, so the first click shows 1 and the label agrees with
        // the report.
        _counter.Text = $"Đã nhấn {++_clicks} lần";
        Mixer.Current.PlayOneShot(nameof(SFX_ENUM.SFX_BUTTON));
    }

    private sealed class NumberList() : RecyclingList<int, ViewHolder>(new Vec2(540, 140))
    {
        protected override ViewHolder CreateItemView(int itemIndex) =>
            new(Plate(Tone.Slate, Row(Space.Small, Icon("gift", 90), Value(TextStyle.Label))).Node);

        /// <summary>
        /// Writes the caption from the holder's current index, since a view may be bound again for
        /// another item. Index 0 shows 1, as the data starts at 1.
        /// </summary>
        protected override void BindItemView(ViewHolder holder)
        {
            if (holder.Root.FindInChildren<UIText>(includeInactive: true) is { } caption)
                caption.Text = $"Phần thưởng {Data[holder.ItemIndex]}";
        }
    }
}
