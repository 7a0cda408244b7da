namespace Gravewall.Game.UI.Framework.Controls;

/// <summary>
/// Swells the button on its object under the pointer and shrinks it when pressed, on top of whatever scale it has.
/// </summary>
public sealed class PressFeedback : Component
{
    private const float Seconds = 0.08f;

    private float _factor = 1;
    private Vec3 _restScale;
    private Vec3? _writtenScale;

    protected override void OnCreate() => this.Get<UIButton>().StateChanged += Follow;

    protected override void OnDisable()
    {
        this.KillTweens();
        Apply(1);
    }

    private void Follow(ControlState state)
    {
        var factor = state switch
        {
            ControlState.Hovered => 1.03f,
            ControlState.Pressed => 0.95f,
            _ => 1,
        };
        this.KillTweens();
        if (IsRunning && factor != _factor)
            this.TweenFloat(() => _factor, factor, Seconds, Apply).Unscaled();
    }

    private void Apply(float factor)
    {
        // A scale other than the one written last was set by the object's owner, and is the new rest.
        if (Node.LocalScale != _writtenScale)
            _restScale = Node.LocalScale;
        _factor = factor;
        _writtenScale = Node.LocalScale = _restScale * factor;
    }
}
