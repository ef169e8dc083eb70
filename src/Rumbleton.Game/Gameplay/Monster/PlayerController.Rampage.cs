/*
 * Runs the rampage from a full meter to the end of its clock, with its colour, size, light and
 * effects. PrepareRampage must run once before the rest, to record the resting scale and rotation.
 * Each frame RampageColorUpdate comes first and UpdateRampage follows only while the monster has
 * health, so a change of GameData.inRampage reaches the tint and scale a frame later. That flag
 * also drives walking speed, attacks and the meteor shower.
 */
namespace Rumbleton.Game.Gameplay.Monster;

// The rampage: its clock, and all that the monster shows before and during one.
public sealed partial class PlayerController
{
    private const float RampageAnimationSpeed = 1.5f;
    private const float SpinRate = 200, FireRingRate = 180;

    /// <summary>
    /// Stays true after the rampage or full meter has passed, until the last pulse has faded out.
    /// </summary>
    private bool isRed;
    private Vector3 rampageStartScale = Vector3.One;
    private Quaternion startRotationY;

    public AudioClip rampageSound = null!;

    /// <summary>What the model grows towards; given as a factor, and made absolute when the monster starts.</summary>
    public Vector3 rampageScale = Vector3.One;
    public bool hasLeaveAnimation;
    public bool spinOnRampage;
    public SceneObject? spinObject;
    public TrailEmitter[] trailEmmiters = [];
    public SceneObject? fireRing;

    /// <summary>Shown during a rampage, and only then.</summary>
    public SceneObject[] dragonRampageObj = [];
    public bool rampageColorChange = true;
    public bool meteorShowerRampage;
    public MeteorController? meteorControl;

    public void RampageColorUpdate()
    {
        if (spinOnRampage)
        {
            if (GameData.inRampage) spinObject!.Rotate(0, SpinRate * Time.Delta, 0);
            else spinObject!.LocalRotation = startRotationY;
        }

        // Rises from 0 to 1 and falls back over two seconds: 0.25 at a quarter of a second and
        // again at 1.75.
        float pulse = Scalar.PingPong(Time.Now, 1);
        if (GameData.playerHealth <= 0)
        {
            // A tenth of the way to white on each call, starting from whatever colour the monster
            // died in.
            Tint(Colour.Blend(material.Colour, Colour.White, 0.1f));
        }
        else if (GameData.inRampage || GameData.rampageValue >= GameData.rampageLimit)
        {
            isRed = true;
            Tint(Colour.Blend(Colour.Red, Colour.White, pulse));
            // A full meter alone makes the monster pulse; it grows only once the rampage has
            // begun.
            if (GameData.inRampage) GrowTowards(rampageScale);
        }
        else if (isRed)
        {
            // The pulse plays out to nearly white, so that it does not end with a jump.
            isRed = pulse < 0.9f;
            // The wait is at most about 1.8 seconds, as the pulse is below 0.9 from 1.1 to 2.9
            // seconds. The scale is then set outright, because easing only draws near to it.
            Tint(isRed ? Colour.Blend(Colour.Red, Colour.White, pulse) : Colour.White);
            if (isRed) GrowTowards(rampageStartScale);
            else animationHolder.LocalScale = rampageStartScale;
        }
    }

    private void PrepareRampage()
    {
        if (spinOnRampage && spinObject is not null) startRotationY = spinObject.LocalRotation;
        rampageStartScale = animationHolder.LocalScale;
        // A factor of 1.5 on a model scaled to 2 becomes a target of 3. A second call would
        // multiply it again.
        rampageScale *= rampageStartScale;
        Tint(Colour.White);
    }

    private void UpdateRampage(MenuHUD hud, Light gameLight)
    {
        // Set before the clock is handled, so the trails follow a start or end one frame late,
        // while the objects below change in the same frame.
        foreach (var emitter in trailEmmiters) emitter.CanSpawn = GameData.inRampage;

        if (GameData.inRampage)
        {
            GameData.rampageTime -= Time.Delta;
            if (GameData.rampageTime <= 0) EndRampage(gameLight);
        }
        else if (hud.ShouldStartRampage())
        {
            StartRampage(gameLight);
        }

        foreach (var shown in dragonRampageObj) shown.Active = GameData.inRampage;
        fireRing?.Rotate(0, FireRingRate * Time.Delta, 0);
    }

    private void StartRampage(Light gameLight)
    {
        AudioManager.Instance.PlaySound(rampageSound);
        playerAnimator.Play(MonsterStates.Rampage);
        playerAnimator.Speed = RampageAnimationSpeed;
        GameData.inRampage = true;
        // Taken afresh: a monster that was shown on a screen since this one started has left its own length there.
        GameData.rampageTime = GameData.rampageDuration = rampageDuration;
        SetRampageShader(gameLight);
        fireRing?.Active = true;

        if (!meteorShowerRampage) return;
        // The rampage goes on without its shower if the controller is missing.
        if (meteorControl is null) Log.Error("Meteor Controller = null!!");
        else meteorControl.StartRampage();
    }

    private void EndRampage(Light gameLight)
    {
        GameData.inRampage = false;
        // The faster speed belongs to the whole animator, so walking would keep it if it were not
        // put back.
        playerAnimator.Speed = 1;
        // Without a rampage light of its own the monster never changed the light, so there is
        // nothing to restore.
        if (rampagelight) ResetShader(gameLight);
        fireRing?.Active = false;
        if (hasLeaveAnimation) Log.Info("play leave rampage");
        playerAnimator.CrossFade(hasLeaveAnimation ? MonsterStates.LeaveRampage : MonsterStates.Walking, Fade);
    }

    private void Tint(Colour colour)
    {
        if (rampageColorChange) material.Colour = colour;
    }

    /// <summary>
    /// Covers a share of the remaining distance equal to the frame's seconds: from 2 towards 3, a
    /// frame of 0.02 gives 2.02.
    /// </summary>
    private void GrowTowards(Vector3 scale) => animationHolder.LocalScale = Vectors.Blend(animationHolder.LocalScale, scale, Time.Delta);
}
