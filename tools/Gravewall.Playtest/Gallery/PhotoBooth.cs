/*
 * Photographs models, effects, shots, beams and maps in a running game and returns the pictures as
 * sheets, which the caller then owns. One hidden window, one player and one current map serve all
 * the pictures, so each Show adds its subject to the world, captures it and destroys it before it
 * returns. Exhibits are posed or run column by column, while effects, shots and beams go through
 * Film, which steps the world to a series of ages. Cut takes the wanted part out of each full
 * capture.
 */
using Gravewall.Art;
using Gravewall.Art.Effects;
using Gravewall.Art.Maps;
using Gravewall.Desktop;
using Raylib_cs;

namespace Gravewall.Playtest.Gallery;

/// <summary>Shows a thing on the field at play size and close up at once, and cuts both views out of the same frames.</summary>
internal sealed class PhotoBooth : IDisposable
{
    private const int Columns = 8;
    private const int CrowdSize = 30;
    /// <summary>
    /// The window has half as many pixels as the screen has design units, so a close-up of 480
    /// units is cut as 240 pixels. Positions and sizes stay in design units until Cut scales them.
    /// </summary>
    private const float PixelsPerUnit = 0.5f;

    // In design units.
    private const float CloseUpSide = 480;
    private const float EffectSide = 600;

    // Long enough for the slowest shot's flight and landing.
    private const float ShotSeconds = 0.7f;

    /// <summary>
    /// The place on the field where the distant copy stands and around which the effect scenes are
    /// built; the cuts are centred by it.
    /// </summary>
    private static readonly Vec3 Spot = new(-4, 0, 0);

    private readonly Player _player;
    private readonly GameWindow _window;
    private readonly Camera _camera = BattleView.NewCamera();
    private readonly Camera _closeCamera = new() { Lighting = Lighting.Studio, FieldOfView = 20 };
    private readonly Node _stage;
    private readonly Node _closeUp;
    private Node? _map;

    public PhotoBooth(Player player, MapLook map)
    {
        _player = player;
        _window = new GameWindow(
            Player.Content, (int)(Screen.Width * PixelsPerUnit), (int)(Screen.Height * PixelsPerUnit), isHidden: true);
        _stage = player.Add(new Node("Stage", _closeCamera).With(new Stage()));
        // The panel must stay in this corner at this size, because Show cuts the close-up from a
        // fixed square centred half a side from each edge.
        _closeUp = new UIImage { IsSolid = true, Colour = 0x5A6A98, BottomColour = 0x39436B }
            .Size(CloseUpSide).At(Vec2.Zero).Containing(new UICameraImage(_closeCamera).Fill());
        player.Add(new UICanvas().Containing(_closeUp));
        player.Add(_camera);
        SetMap(map);
    }

    /// <summary>A turn all round, then a strip for each clip, or one over time for a thing that has effects instead.</summary>
    public Sheet Show(Exhibit exhibit)
    {
        var sheet = new Sheet();
        // Two separate copies, one for each camera, so that each can have its own place and
        // rotation. They have to be posed alike before every capture.
        var (near, far) = (_stage.Add(new Node("Near", exhibit.Build())), _player.Add(new Node("Far", exhibit.Build())));
        var radius = Frame(near);
        far.Position = Spot;

        // Adds two rows, the captioned close-up and the field view below it, and calls advance
        // before each capture, so a column shows the state that its own advance left.
        void Strip(string caption, Action<int> advance)
        {
            var (close, field) = (sheet.AddRow(caption), sheet.AddRow());
            for (var column = 0; column < Columns; column++)
            {
                advance(column);
                var screen = _window.Capture(_player.World);
                close.Add(Cut(screen, new Vec2(CloseUpSide / 2), new Vec2(CloseUpSide)));
                // The field cut grows with the subject but stays between 240 and 960 units high: a
                // radius of 1 gives 380, and one of 0.5 would give 190 and is raised to 240.
                var size = new Vec2(CloseUpSide, Math.Clamp(radius * 380, CloseUpSide / 2, 2 * CloseUpSide));
                field.Add(Cut(screen, _camera.WorldToScreen(Spot + (Vec3.UnitY * radius)).XY(), size));
                Raylib.UnloadImage(screen);
            }
        }

        // Only the distant copy adds the exhibit's own yaw; the near one is turned from zero.
        void Turn(float yaw) => (near.Rotation, far.Rotation) = (Geometry.Yaw(yaw), Geometry.Yaw(exhibit.Yaw + yaw));

        // Eight columns are 45 degrees apart, from 0 to 315, so the first view is not repeated at
        // the end.
        Strip(exhibit.Name, column => Turn(360f * column / Columns));
        Turn(0);
        near.Rotation = Geometry.Yaw(-35);
        List<Animator> animators = [.. new[] { near, far }.Select(node => node.FindInChildren<Animator>()).OfType<Animator>()];
        foreach (var clip in animators.FirstOrDefault()?.Graph.Clips ?? [])
        {
            // A loop's end is its start again, so its columns stop at 7/8. Other clips divide by
            // 7, so that the last column reaches 1 and shows the final pose.
            var steps = clip.Loops ? Columns : Columns - 1f;
            Strip(Caption(clip.Name, clip.Length),
                column => animators.ForEach(animator => animator.Play(clip.Name, column / steps)));
        }

        // Each column first runs an eighth of the exhibit's time, so the first picture is already
        // an eighth in and the last is at the full time.
        if (animators.Count == 0 && far.FindAllInChildren<FieldVisual>().Exists(visual => visual is not ModelView))
            Strip(Caption("Over time", exhibit.Seconds), _ => Run(exhibit.Seconds / Columns));

        near.DestroyNow();
        far.DestroyNow();
        return sheet;
    }

    /// <summary>Played on the road between two zombies, and pointing up it like a shot.</summary>
    public Sheet Show(ParticleEffect effect) => Film(
        SecondsOf(effect),
        new Node("Effect", new Particles(effect).Turned(yaw: -90), Extras.Bystanders()).Placed(Spot.X, Spot.Y, Spot.Z),
        _camera.WorldToScreen(Spot + Vec3.UnitY).XY());

    /// <summary>Fired up the road from the wall into a zombie: the flash at the barrel, the flight and the landing.</summary>
    public Sheet Show(ShotLook shot)
    {
        const float Reach = 6, Height = 0.9f, Speed = 20;
        // Both ends include Spot, whereas the muzzle and impact are placed relative to the scene,
        // which stands at Spot itself. The flight of 6 units at speed 20 takes 0.3 s, which leaves
        // 0.4 s of the film for the landing.
        var (start, end) = (Spot + new Vec3(Reach, Height, 0), Spot + new Vec3(0, Height, 0));
        var scene = new Node("Shot", Extras.Bystanders()).Placed(Spot.X, Spot.Y, Spot.Z);
        scene.Add(new Node("Muzzle", new Particles(shot.Muzzle).Turned(yaw: -90)).Placed(Reach, Height, 0));
        // Kept from playing when it is added; Flight starts it when the bullet lands.
        var impact = new Particles(shot.Impact) { PlaysOnEnable = false };
        scene.Add(new Node("Impact", impact).Placed(0, Height, 0));
        var bullet = shot.NewBullet().Turned(yaw: -90);
        scene.Add(new Node("Flight", bullet).With(new Flight(bullet, end, Speed, impact.Play)));
        bullet.Position = start;
        return Film(ShotSeconds, scene, _camera.WorldToScreen(Vec3.Lerp(start, end, 0.5f)).XY(),
            new Vec2(EffectSide, 2 * EffectSide));
    }

    /// <summary>Drawn from one zombie to the next, the way a bolt leaps between them.</summary>
    public Sheet Show(Func<Beam> newBeam)
    {
        const float Chest = 0.8f, Seconds = 0.5f;
        var beam = newBeam();
        var scene = new Node("Beam", Extras.Bystanders(), new Node("Bolt", beam)).Placed(Spot.X, Spot.Y, Spot.Z);
        (beam.From, beam.To) = (Spot + new Vec3(-0.1f, Chest, 0), Spot + new Vec3(-0.9f, Chest, 1.3f));
        return Film(Seconds, scene, _camera.WorldToScreen(Spot + Vec3.UnitY).XY());
    }

    /// <summary>Played on a dark panel of the interface.</summary>
    public Sheet ShowOnInterface(ParticleEffect effect) => Film(
        SecondsOf(effect),
        new UICanvas().Containing(new UIImage { IsSolid = true, Colour = 0x272C4E }.Size(EffectSide).At(Vec2.Zero)
            .Containing(new UIParticles(effect, EffectSide / Celebrations.Span, playsOnEnable: true).Fill())),
        new Vec2(EffectSide / 2));

    /// <summary>Bare, and with a battle on it.</summary>
    public Sheet Show(MapLook map)
    {
        SetMap(map);
        // The close-up panel would cover a corner of these pictures, which show the whole screen.
        _closeUp.IsActive = false;
        var sheet = new Sheet();
        var row = sheet.AddRow();
        // The capture itself goes into the sheet, so it must not be unloaded here, unlike the
        // screens from which only cuts are kept.
        row.Add(_window.Capture(_player.World));
        var battle = _player.Add(Extras.Battle(CrowdSize));
        row.Add(_window.Capture(_player.World));
        battle.DestroyNow();
        _closeUp.IsActive = true;
        return sheet;
    }

    /// <summary>
    /// The player is left running, since it belongs to whoever passed it in.
    /// </summary>
    public void Dispose() => _window.Dispose();

    private static string Caption(string name, float seconds) => FormattableString.Invariant($"{name} {seconds:0.00} s");

    private static Image Cut(Image screen, Vec2 centre, Vec2 size)
    {
        // Centres are measured up from the bottom of the screen and image rows down from the top,
        // hence the flip. The cut is a copy, so the caller may unload the screen afterwards.
        var corner = Vec2.Round(new Vec2(centre.X - (size.X / 2), Screen.Height - centre.Y - (size.Y / 2)) * PixelsPerUnit);
        return Raylib.ImageFromImage(screen, new Rectangle(corner, Vec2.Round(size * PixelsPerUnit)));
    }

    /// <summary>
    /// A looping effect has no end to wait for, so it is filmed for two rounds.
    /// </summary>
    private static float SecondsOf(ParticleEffect effect) => effect.Loops ? 2 * effect.Duration : effect.EndAge();

    private Sheet Film(float seconds, Node scene, Vec2 centre, Vec2? size = null)
    {
        // Twelve ages are spread over thirteenths of the time, raised to the power 1.6: a film of
        // 1 s goes from about 0.02 s to 0.88 s.
        const int Rows = 2, PerRow = 6;
        _player.Add(scene);
        var sheet = new Sheet();
        var age = 0f;
        for (var row = 0; row < Rows; row++)
        {
            // Closer together at first, where most happens.
            var ages = Enumerable.Range((row * PerRow) + 1, PerRow)
                .Select(i => seconds * MathF.Pow(i / ((Rows * PerRow) + 1f), 1.6f)).ToList();
            var pictures = sheet.AddRow(string.Join("   ", ages.Select(moment => Caption("", moment))));
            foreach (var moment in ages)
            {
                // The world only moves forward, so each picture runs just the time since the one
                // before.
                Run(moment - age);
                age = moment;
                var screen = _window.Capture(_player.World);
                pictures.Add(Cut(screen, centre, size ?? new Vec2(EffectSide)));
                Raylib.UnloadImage(screen);
            }
        }

        scene.DestroyNow();
        return sheet;
    }

    private void Run(float seconds)
    {
        // Rounding up keeps each step no longer than the fixed one while the steps still add up to
        // the time asked for: 2.5 fixed steps become 3 equal frames. Zero seconds run no frame.
        var frames = (int)MathF.Ceiling(seconds / Clock.FixedStep);
        for (var i = 0; i < frames; i++)
            _player.World.Step(seconds / frames);
    }

    /// <summary>Carries a shot to its mark at a steady speed, and lands it there.</summary>
    private sealed class Flight(Node bullet, Vec3 mark, float speed, Action onLanding) : Component
    {
        protected override void OnUpdate()
        {
            // This component sits on the bullet's parent and goes on updating after the landing,
            // so without this check the impact would start again each frame.
            if (!bullet.IsActive)
                return;

            var left = mark - bullet.Position;
            var step = speed * Clock.DeltaTime;
            // The last stretch, a step or less, counts as landed, so the bullet cannot overshoot
            // and swing back and forth about the mark.
            if (left.Length() > step)
            {
                bullet.Position += Vec3.Normalize(left) * step;
                return;
            }

            bullet.IsActive = false;
            onLanding();
        }
    }

    private void SetMap(MapLook map)
    {
        // The old map goes first, so that two never stand in the world together; there is none on
        // the first call.
        _map?.DestroyNow();
        _map = _player.Add(map.Build());
        _camera.Lighting = map.Lighting;
    }

    /// <summary>Aims the close camera at a thing, and gives half of its largest extent.</summary>
    private float Frame(Node subject)
    {
        const float Room = 1.4f;
        var points = subject.FindAllInChildren<ModelView>()
            .SelectMany(view => view.Model.BuildMesh().Vertices.Select(vertex => view.Node.ToWorld(vertex.Position)))
            .ToList();
        // A thing without models, such as a bare effect, is framed as if it filled a unit box,
        // which gives a radius of about 1.13.
        if (points.Count == 0)
            points.AddRange(Vec3.Zero, Vec3.One);

        var (bottom, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        // Width is measured from the vertical axis, not across the subject, because the thing is
        // turned about that axis and must fit at every angle.
        var radius = Math.Max((top - bottom) / 2, points.Max(point => (point with { Y = 0 }).Length()) * 0.8f);
        // With a field of view of 20 degrees, a radius of 1 puts the camera about 7.9 units away,
        // margin included.
        var distance = radius * Room / MathF.Tan(float.DegreesToRadians(_closeCamera.FieldOfView / 2));
        // Turned before it is placed, since the next line backs away along the new forward
        // direction from the subject's middle height.
        _closeCamera.Turned(pitch: 15, yaw: 180);
        _closeCamera.Node.Position = (Vec3.UnitY * (bottom + top) / 2) - (_closeCamera.Node.Forward * distance);
        return radius;
    }
}
