namespace Rivetmoor.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, reads its starting value at its first step, is killed when it
/// completes (unless <see cref="Keep"/> says otherwise), and ends silently with its owner.
/// </summary>
/// <example><c>Tween.To(this, () => group.Alpha, alpha => group.Alpha = alpha, 1f, 0.4f).OnComplete(Close);</c></example>
public abstract class Tween
{
    public const int Forever = -1;

    private static readonly PerHost<CallbackList<Tween>> _running = new(StartRunner);

    private readonly IOwner _owner;
    private Action? _onComplete;
    private int _loops = 1;
    private bool _yoyo;
    private bool _kept;
    private bool _killed;
    private bool _backward;
    private bool _begun;
    private float _timeScale = 1f;

    private protected Tween(IOwner owner)
    {
        _owner = owner;
        _running.Value.Add(this);
    }

    /// <summary>Not killed: playing, paused, or kept after completing.</summary>
    public bool IsAlive => !_killed && !_owner.IsDestroyed;

    public bool IsPlaying { get => field && IsAlive; private set; } = true;

    /// <summary>Seconds from the start, over all loops.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The length of one loop in seconds.</summary>
    public abstract float Duration { get; }

    internal float TotalDuration => _loops == Forever ? float.PositiveInfinity : Duration * _loops;

    private protected Ease Easing { get; set; } = Ease.OutQuad;

    public static Tween To(IOwner owner, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(owner, get, set, end, seconds, float.Lerp);

    public static Tween To(IOwner owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(owner, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(IOwner owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(owner, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(IOwner owner, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds) =>
        new ValueTween<Quaternion>(owner, get, set, end, seconds, Quaternion.Slerp);

    public static Tween Between(IOwner owner, float start, float end, float seconds, Action<float> set) =>
        To(owner, () => start, set, end, seconds);

    /// <summary>The default is <see cref="Ease.OutQuad"/>. A sequence leaves easing to its parts.</summary>
    public Tween Eased(Ease ease)
    {
        Easing = ease;
        return this;
    }

    /// <summary>Plays that many times, or <see cref="Forever"/>; a yoyo plays every other loop backward.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        (_loops, _yoyo) = (count, yoyo);
        return this;
    }

    public Tween AtSpeed(float timeScale)
    {
        _timeScale = timeScale;
        return this;
    }

    /// <summary>Sets what runs when the end is reached playing forward, in place of what was set before.</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Keeps the tween alive at its end, so that it can be played backward and forward again.</summary>
    public Tween Keep()
    {
        _kept = true;
        return this;
    }

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    public void PlayForward() => (_backward, IsPlaying) = (false, true);

    /// <summary>Plays back to the start and pauses there.</summary>
    public void PlayBackward() => (_backward, IsPlaying) = (true, true);

    /// <summary>Ends the tween where it stands, or with <paramref name="complete"/> at its end, completion and all.</summary>
    public void Kill(bool complete = false)
    {
        bool completes = complete && IsAlive && _loops != Forever;
        _killed = true;
        _running.Value.Remove(this);
        if (completes)
        {
            Seek(TotalDuration);
        }
    }

    /// <summary>From now on a sequence moves this tween.</summary>
    internal void HandOver() => _running.Value.Remove(this);

    /// <summary>Moves to a moment, and completes when that is the end and the tween was not there already.</summary>
    internal void Seek(float time)
    {
        bool arrives = time >= TotalDuration;
        float elapsed = Math.Clamp(time, 0f, TotalDuration);
        if (_begun && elapsed == Elapsed)
        {
            return;
        }

        (_begun, Elapsed) = (true, elapsed);
        Show(TimeInLoop(arrives));
        if (arrives)
        {
            _onComplete?.Invoke();
        }
    }

    internal void SeekInSequence(float time)
    {
        if (IsAlive && (_begun || time >= 0f))
        {
            Seek(time);
        }
    }

    /// <summary>Writes the state at that many seconds into a loop.</summary>
    private protected abstract void Show(float time);

    private static CallbackList<Tween> StartRunner()
    {
        var tweens = new CallbackList<Tween>();
        Host.Current.On(FramePhase.Tweens, () => tweens.ForEach(Time.Delta, static (tween, delta) => tween.Advance(delta)));
        return tweens;
    }

    private float TimeInLoop(bool atEnd)
    {
        int loop = atEnd || Duration <= 0f ? _loops - 1 : (int)(Elapsed / Duration);
        float time = atEnd ? Duration : Elapsed - (loop * Duration);
        return _yoyo && loop % 2 == 1 ? Duration - time : time;
    }

    private void Advance(float delta)
    {
        if (!IsAlive)
        {
            Kill();
        }
        else if (IsPlaying)
        {
            float time = Elapsed + ((_backward ? -delta : delta) * _timeScale);
            IsPlaying = _backward ? time > 0f : time < TotalDuration;
            if (!IsPlaying && !_backward && !_kept)
            {
                // Dead before its completion runs, which may well start the tween's successor.
                Kill(complete: true);
            }
            else if (_begun || !_backward)
            {
                Seek(time);
            }
        }
    }
}
