/*
 * Lets interface tests act like a user: the helpers queue pointer input and then step the world,
 * because queued input takes effect in a frame. Derived classes build their nodes on Canvas and
 * read results from components or BoundsOf.
 */
using Gravewall.Engine.Input;

namespace Gravewall.Engine.Tests.UI;

/// <summary>A world with one canvas, and a pointer to use on it.</summary>
public abstract class InterfaceTest : IDisposable
{
    protected static readonly Typography Wrapping = new(40, Colour.White) { Wraps = true };

    protected InterfaceTest()
    {
        // The clipboard is read through the property at each request, so a test can change it
        // after construction.
        Test = new TestWorld(new Host { ReadClipboard = () => Clipboard });
        Canvas = Test.Add(new UICanvas()).Node;
    }

    protected static Vec2 Middle => Screen.Bounds.Centre;

    protected TestWorld Test { get; }

    protected Node Canvas { get; }

    protected string Clipboard { get; set; } = "";

    public void Dispose()
    {
        Test.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Node Box(float width, float height) => new Node().Size(width, height);

    protected static Rect BoundsOf(INodeHolder holder) => UIRect.Of(holder).ScreenBounds;

    protected void Press(Vec2 position)
    {
        // Position and press go into the same frame, so the press lands here and not where the
        // pointer was before.
        InputQueue.MovePointer(position);
        InputQueue.PressPointer();
        Test.Step();
    }

    protected void Move(Vec2 position)
    {
        InputQueue.MovePointer(position);
        Test.Step();
    }

    protected void Release()
    {
        InputQueue.ReleasePointer();
        Test.Step();
    }

    /// <summary>
    /// Takes two frames, one for the press and one for the release.
    /// </summary>
    protected void Tap(Vec2 position)
    {
        Press(position);
        Release();
    }

    /// <summary>Ten frames from the middle of the screen, without letting go.</summary>
    protected void Pull(float x, float y)
    {
        Press(Middle);
        // Each move adds a tenth of the distance, and the last lands on all of it: an x of 50 goes
        // through 5, 10 and so on to 50. The caller releases.
        for (var frame = 1; frame <= 10; frame++)
            Move(Middle + (new Vec2(x, y) * frame / 10));
    }
}
