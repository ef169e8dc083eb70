/*
 * OnStart plays the opening, and the timer's animation event later calls StartBreaching, which
 * starts the worms and the clock. From then on OnUpdate reads taps and counts down until TimeOut.
 * Tap sorts each touch into a worm, a coin or a miss, and scoring and payment are left to
 * listeners of Whacked, Coin and Death. The canHit flag allows one success for each rise: HitWorm
 * and TakeCoin clear it, and the next WormBreach sets it.
 */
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

    private const float WarningSeconds = 5, FlashSeconds = 0.5f, SpeedUpPerHit = 0.01f;

    private static readonly Colour PureRed = new(1, 0, 0, 1), PureGreen = new(0, 1, 0, 1);

    private readonly ClockFace clock = new("Time Left");
    private SceneObject? explosionClone;
    /// <summary>
    /// The flash now running, kept so that the next can stop it.
    /// </summary>
    private Routine? addRemoveSecond;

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
        // A touch that strikes anything while the riser is still low is ignored, at no cost: at
        // -60 it does not count, at -40 it does.
        if (struck && wormClone!.LocalPosition.Y <= breachedPosY) return;

        // A ray that strikes nothing gives null, which falls to the default and costs a second
        // like any other miss.
        switch (struck ? hit.Collider.Owner.Name : null)
        {
            case "Worm(Clone)": HitWorm(); break;
            case "Coin(Clone)": TakeCoin(); break;
            default: ClickFail(); break;
        }
    }

    public void ClickFail() => Flash(ShowMinusSecond());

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
        clock.Show(timeLeft, timerText);
        timerText.Colour = timeLeft <= WarningSeconds ? PureRed : Colour.White;
        // TimeOut clears playing, so the return above keeps Death from being raised again in later
        // frames.
        if (timeLeft <= 0) TimeOut();
    }

    private void ReadTaps()
    {
        var touches = Pointer.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            // A finger held down counts once, in the frame in which it lands.
            if (touches[i].Began) Tap(touches[i].Position);
        }
    }

    private void TimeOut()
    {
        // No more taps: a late hit would change a score that has been reported, and set the worms going again.
        playing = canHit = false;
        // With timeLeft at zero or less, this dive is not followed by another rise.
        DiveAtOnce();
        WAWAudio.PlayWorm();
        Death?.Invoke();
    }

    private void HitWorm()
    {
        canHit = false;
        DiveAtOnce();
        // An explosion from an earlier hit may still be there, so at most one is kept.
        if (explosionClone.Exists()) explosionClone.Destroy();
        explosionClone = explosion.Instantiate(Hole.Position, Hole.Rotation);
        explosionClone.Active = true;
        WAWAudio.PlayExplosion();
        WAWAudio.PlayHitWorm();
        Whacked?.Invoke();
        Flash(ShowAddSecond());
    }

    private void TakeCoin()
    {
        canHit = false;
        breach?.Stop();
        // A dive already under way carries on; otherwise one starts now, since it is the dive that
        // leads to the next rise.
        dive ??= StartRoutine(WormDive(CalmSpeed));
        // Hidden rather than destroyed, because WormDive goes on moving it.
        wormClone!.Active = false;
        StartRoutine(CoinLerp());
        WAWAudio.PlayCoin();
        Coin?.Invoke();
    }

    private void Flash(IEnumerator<Wait> change)
    {
        // The older flash would otherwise hide the text in the middle of the new one.
        addRemoveSecond?.Stop();
        addRemoveSecond = StartRoutine(change);
    }

    private IEnumerator<Wait> ShowAddSecond()
    {
        // Runs as soon as the method is called, since only ChangeClock is an iterator. Ten hits
        // bring the multiplier from 1 to 1.1.
        speedMultiplier += SpeedUpPerHit;
        return ChangeClock(1, "+1", PureGreen);
    }

    private IEnumerator<Wait> ShowMinusSecond() => ChangeClock(-1, "-1", PureRed);

    private IEnumerator<Wait> ChangeClock(int seconds, string wording, Colour colour)
    {
        // The clock changes before the wait, so stopping a flash during its wait does not take the
        // second back.
        timeLeft += seconds;
        (timerAddText.Text, timerAddText.Colour) = (wording, colour);
        timerAddText.Owner.Active = true;
        yield return Wait.Seconds(FlashSeconds);
        timerAddText.Owner.Active = false;
    }

    private IEnumerator<Wait> CoinLerp()
    {
        var inView = cam.WorldToViewport(Hole.Position).AsVector2();
        // Viewport places run from 0 to 1, so taking off a half measures from the centre: 0.75
        // across a canvas 800 wide gives 200.
        yield return this.FlyCoin(coinImage.Owner, (inView - new Vector2(0.5f)) * canv.Rect.Size, coinScoreImage);
        coinImage.Owner.Active = false;
    }
}
