/*
 * Holds the state of a bank-smash game and tells the other components about it through events.
 * OnStart plays the opening, and the game accepts taps only once timerEvent has called Play. From
 * then on Tap adds destruction while OnUpdate runs the clock down, and whichever finishes first
 * clears playing, which shuts out the other. Both endings raise Death, but a smashed bank does so
 * only after its explosions.
 */
namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>The rules of bank smash: a hundred taps bring the bank down, unless the police come first.</summary>
public sealed class Smack : Component
{
    public const int FullDestruction = 100;

    public BSOpenSequence openSequence = null!;
    public AnimationEventReceiver timerEvent = null!;
    public Label timerText = null!, gameOverText = null!;
    public Image coinImage = null!, coinScoreImage = null!;
    public SceneObject bank = null!, explosion = null!, cow = null!;
    public SceneObject[] miniExplosions = null!;

    /// <summary>Templates, side by side under one parent.</summary>
    public SceneObject[] smoke = null!;
    public int timelimit = 15;
    /// <summary>
    /// The running total must land exactly on the milestones and on 100, because Tap tests for
    /// equality. A step of 3 would go from 99 to 102 and never smash the bank.
    /// </summary>
    public int destructionSteps = 1;

    private const int SmashBonus = 10;
    private const float WarningSeconds = 5, SecondsPerColour = 0.5f;
    private const float FuseSeconds = 1, SecondsBetweenBangs = 0.2f;

    private readonly ClockFace clock = new("Police Arrive In");
    private bool changingColor;

    public event Action<int>? Smacked;
    public event Action<int>? Coin;
    public event Action? Death;

    public float timeLeft { get; private set; }
    public bool playing { get; private set; }
    public bool gameComplete { get; private set; }
    public int destructionAmount { get; private set; }

    /// <summary>The first pays one coin, the second two, and so on.</summary>
    private static ReadOnlySpan<int> Milestones => [10, 20, 30, 50, 70];

    public void Play()
    {
        playing = true;
        BSAudio.PlayAlarmBells();
        // The sirens get the whole time limit to swell, so they are loudest as the police arrive.
        BSAudio.PlaySirens(timelimit);
    }

    public void Tap()
    {
        if (!playing) return;

        destructionAmount += destructionSteps;
        Smacked?.Invoke(destructionSteps);
        var puff = Dice.Effects.Pick(smoke).Instantiate(smoke[0].Parent);
        // Each tap makes a new puff, which removes itself when it has played, so that copies don't
        // pile up.
        puff.Get<ParticleSystem>().Afterwards = Afterwards.Destroy;
        puff.Active = true;

        // The index gives both the pay and the explosion: a total of 30 is at index 2, pays 3
        // coins and sets off miniExplosions[2]. That array therefore needs at least five entries.
        if (Milestones.IndexOf(destructionAmount) is >= 0 and var milestone)
        {
            Coin?.Invoke(milestone + 1);
            SetOff(miniExplosions[milestone]);
        }
        else if (destructionAmount == FullDestruction)
        {
            Smash();
        }
    }

    protected override void OnStart()
    {
        timeLeft = timelimit;
        timerEvent.AnimationEvent += Play;
        openSequence.StartSequence();
    }

    protected override void OnUpdate()
    {
        if (!playing) return;
        // Tested before time is taken off, so the frame that uses up the clock still shows it, and
        // the game ends on the next update.
        if (timeLeft <= 0)
        {
            playing = false;
            openSequence.PoliceArrival();
            gameOverText.Text = "Game Over";
            Death?.Invoke();
            return;
        }

        timeLeft -= Time.Delta;
        clock.Show(timeLeft, timerText);
        // The flag is never cleared, so the endless colour loop isn't started again on later
        // frames.
        if (timeLeft <= WarningSeconds && !changingColor) StartRoutine(ChangeColor());
    }

    private static void SetOff(SceneObject miniExplosion)
    {
        miniExplosion.Active = true;
        BSAudio.PlaySmallExplosion();
    }

    private void Smash()
    {
        (playing, gameComplete) = (false, true);
        Coin?.Invoke(SmashBonus);
        openSequence.GetawaySequence();
        gameOverText.Text = "Bank Smashed";
        StartRoutine(ExplodeBank());
    }

    private IEnumerator<Wait> ChangeColor()
    {
        changingColor = true;
        for (bool blue = true; ; blue = !blue)
        {
            timerText.Colour = blue ? Colour.Hex(0x4F8DFF) : Colour.Hex(0xFF3B3B);
            yield return Wait.Seconds(SecondsPerColour);
        }
    }

    private IEnumerator<Wait> ExplodeBank()
    {
        // Taps and the clock are already off by now. With five small explosions the big one comes
        // at 2 seconds, the cow replaces the bank at 2.2, and Death follows at 2.4.
        yield return Wait.Seconds(FuseSeconds);
        foreach (var miniExplosion in miniExplosions)
        {
            SetOff(miniExplosion);
            yield return Wait.Seconds(SecondsBetweenBangs);
        }

        explosion.Active = true;
        BSAudio.PlayBigExplosion();
        yield return Wait.Seconds(SecondsBetweenBangs);
        cow.Active = true;
        BSAudio.PlayCow();
        bank.Active = false;
        yield return Wait.Seconds(SecondsBetweenBangs);
        Death?.Invoke();
    }
}
