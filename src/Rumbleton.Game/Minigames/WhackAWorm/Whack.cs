namespace Rumbleton.Game.Minigames.WhackAWorm;

/// <summary>The rules of whack-a-worm: the clock, and what each tap earns or costs.</summary>
public sealed partial class Whack : Component
{
    public SceneObject[] wormholes = null!;

    /// <summary>Templates. A tap knows the worm and the coin by their copies' names.</summary>
    public SceneObject worm = null!, coin = null!, explosion = null!;
    public Camera cam = null!;
    public AnimationEventReceiver timerEvent = null!;
    public OpenSequence openSeq = null!;
    public Label timerText = null!, timerAddText = null!;
    public Image coinImage = null!, coinScoreImage = null!;
    public Canvas canv = null!;

    /// <summary>Heights in a hole: hidden, high enough to be tapped, and fully risen.</summary>
    public float startPosY = -70, breachedPosY = -50, fullOutPosY;
    public int timelimit = 20;

    private const float WarningSeconds = 5, FlashSeconds = 0.5f, CoinFlightSeconds = 0.3f, SpeedUpPerHit = 0.01f;

    private static readonly Colour PureRed = new(1, 0, 0, 1), PureGreen = new(0, 1, 0, 1);

    private SceneObject? explosionClone;
    private Routine? addRemoveSecond;
    private int secondsShown = -1;

    public event Action? Whacked, Death, Coin;

    public bool canHit { get; private set; }
    public bool playing { get; private set; }
    public float timeLeft { get; private set; }
    public float speedMultiplier { get; private set; } = 1;

    public void StartBreaching()
    {
        breach = StartRoutine(WormBreach());
        playing = true;
    }

    public void Tap(Vector2 place)
    {
        var ray = cam.ScreenRay(place);
        bool struck = Probe.Ray(ray.Origin, ray.Direction, cam.Far, LayerMask.All, out var hit);
        if (struck && wormClone!.LocalPosition.Y <= breachedPosY) return;

        switch (struck ? hit.Collider.Owner.Name : null)
        {
            case "Worm(Clone)": HitWorm(); break;
            case "Coin(Clone)": TakeCoin(); break;
            default: ClickFail(); break;
        }
    }

    public void ClickFail() => ChangeClock(-1, "-1", PureRed);

    protected override void OnStart()
    {
        timeLeft = timelimit;
        timerEvent.AnimationEvent += StartBreaching;
        openSeq.StartSequence();
    }

    protected override void OnUpdate()
    {
        if (canHit) ReadTaps();
        if (!playing) return;

        timeLeft -= Time.Delta;
        ShowClock();
        if (timeLeft <= 0) TimeOut();
    }

    private void ReadTaps()
    {
        var touches = Pointer.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].Began) Tap(touches[i].Position);
        }
    }

    private void ShowClock()
    {
        int seconds = Math.Max(0, (int)MathF.Ceiling(timeLeft));
        if (seconds == secondsShown) return;
        secondsShown = seconds;
        timerText.Text = $"Time Left: {Numbers.Plain(seconds)}";
        timerText.Colour = seconds <= WarningSeconds ? PureRed : Colour.White;
    }

    private void TimeOut()
    {
        // No more taps: a late hit would change a score that has been reported, and set the worms going again.
        playing = canHit = false;
        DiveAtOnce();
        WAWAudio.PlayWorm();
        Death?.Invoke();
    }

    private void HitWorm()
    {
        canHit = false;
        DiveAtOnce();
        if (explosionClone.Exists()) explosionClone.Destroy();
        explosionClone = explosion.Instantiate(Hole.Position, Hole.Rotation);
        explosionClone.Active = true;
        WAWAudio.PlayExplosion();
        WAWAudio.PlayHitWorm();
        Whacked?.Invoke();
        speedMultiplier += SpeedUpPerHit;
        ChangeClock(1, "+1", PureGreen);
    }

    private void TakeCoin()
    {
        canHit = false;
        breach?.Stop();
        dive ??= StartRoutine(WormDive(CalmSpeed));
        wormClone!.Active = false;
        StartRoutine(CoinLerp());
        WAWAudio.PlayCoin();
        Coin?.Invoke();
    }

    private void ChangeClock(int seconds, string wording, Colour colour)
    {
        timeLeft += seconds;
        (timerAddText.Text, timerAddText.Colour) = (wording, colour);
        addRemoveSecond?.Stop();
        addRemoveSecond = StartRoutine(ShowChange());
    }

    private IEnumerator<Wait> ShowChange()
    {
        timerAddText.Owner.Active = true;
        yield return Wait.Seconds(FlashSeconds);
        timerAddText.Owner.Active = false;
    }

    private IEnumerator<Wait> CoinLerp()
    {
        var flier = coinImage.Owner;
        var inView = cam.WorldToViewport(Hole.Position);
        flier.LocalPosition = new((new Vector2(inView.X, inView.Y) - new Vector2(0.5f)) * canv.Rect.Size, 0);
        flier.Active = true;
        Vector3 start = flier.Position, end = coinScoreImage.Owner.Position;
        yield return this.Move(CoinFlightSeconds, t => flier.Position = Vectors.Swing(start, end, t));
        flier.Active = false;
    }
}
