namespace Lumivane.Engine;

/// <summary>
/// Animates one property from <c>From</c> to <c>To</c>. The world advances running tweens after
/// every <see cref="Behaviour.Update"/> of the frame; a tween that reaches its end calls its end actions.
/// </summary>
public abstract class Tween : Component
{
    private float _factor;
    private int _direction = 1;
    private float _delayLeft;

    public float Duration { get; set; } = 1f;

    /// <summary>Seconds to wait after a play request before moving.</summary>
    public float Delay { get; set; }

    public Easing Easing { get; set; }

    public TweenStyle Style { get; set; }

    public bool IsRunning { get; private set; }

    /// <summary>How far along the tween is, 0 at its beginning and 1 at its end, before easing.</summary>
    public float Factor => _factor;

    public bool PlaysForward => _direction > 0;

    /// <summary>Called each time a one-shot tween reaches the end it was playing towards.</summary>
    public List<Action> OnFinished { get; } = [];

    public void PlayForward() => Play(forward: true);

    public void PlayReverse() => Play(forward: false);

    public void Play(bool forward)
    {
        _direction = forward ? 1 : -1;
        _delayLeft = Delay;
        IsRunning = true;
        Changed();
    }

    /// <summary>Jumps to the beginning of the current direction (the start when forward, the end when reversed).</summary>
    public void ResetToBeginning()
    {
        _factor = _direction > 0 ? 0f : 1f;
        Sample();
    }

    /// <summary>Stops where it is, without calling the end actions.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Moves the property to the given point of the animation (0 to 1, eased as set).</summary>
    public void Sample(float factor)
    {
        _factor = Math.Clamp(factor, 0f, 1f);
        Sample();
    }

    internal void Advance(float deltaTime)
    {
        if (!IsRunning)
        {
            return;
        }
        if (_delayLeft > 0f)
        {
            _delayLeft -= deltaTime;
            if (_delayLeft > 0f)
            {
                return;
            }
            deltaTime = -_delayLeft;
        }
        _factor += (Duration > 0f ? deltaTime / Duration : 1f) * _direction;
        bool finished = false;
        switch (Style)
        {
            case TweenStyle.Loop:
                if (_factor >= 1f || _factor < 0f)
                {
                    _factor -= MathF.Floor(_factor);
                }
                break;
            case TweenStyle.PingPong:
                if (_factor > 1f || _factor < 0f)
                {
                    _factor = _factor > 1f ? 2f - _factor : -_factor;
                    _direction = -_direction;
                }
                break;
            default:
                if (_factor >= 1f || _factor <= 0f)
                {
                    _factor = Math.Clamp(_factor, 0f, 1f);
                    finished = true;
                }
                break;
        }
        Sample();
        if (finished)
        {
            IsRunning = false;
            foreach (Action action in OnFinished.ToArray())
            {
                action();
            }
        }
    }

    protected abstract void Apply(float t);

    private void Sample() => Apply(EasingCurves.Apply(Easing, _factor));

    /// <summary>Finds or adds the tween on the object and runs it from the current value to the target, as mobile UI kits do.</summary>
    protected static T Begin<T>(SceneObject target, float duration) where T : Tween, new()
    {
        T tween = target.GetComponent<T>() ?? target.AddComponent<T>();
        tween.Duration = duration;
        tween.Style = TweenStyle.Once;
        tween._direction = 1;
        tween._factor = 0f;
        tween.Play(forward: true);
        return tween;
    }
}
