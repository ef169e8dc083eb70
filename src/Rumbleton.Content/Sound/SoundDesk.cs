namespace Rumbleton.Content.Sound;

/// <summary>The game scene's audio manager, with its clips and the place that the world is heard from.</summary>
public static class SoundDesk
{
    /// <param name="gameRoot">The world whose sources the game mute silences.</param>
    public static SceneObject Build(SceneObject gameRoot) =>
        new("AudioManager", new AudioSource(), new DontMute(), Manager(gameRoot), Ears());

    // The camera itself hangs far above the streets, where every vehicle would be about as distant as any other.
    private static SceneObject Ears() => new("Ears", new AudioListener(), new CameraFocusFollower());

    private static AudioManager Manager(SceneObject gameRoot) => new()
    {
        gameRoot = gameRoot,
        coinSound = Sounds.Coin,
        painSound = Sounds.Pain,
        penguinAttackSound = Sounds.PenguinAttack,
        raptarBeamSound = Sounds.Beam,
        electricitySound = Sounds.Electricity,
        eatSound = Sounds.Eat,
        openGiftSound = Sounds.GiftOpen,
        openGiftCoinSound = Sounds.CoinShower,
        newHatchSound = Sounds.NewMonster,
        beforeHatchSound = Sounds.EggWobble,
        newspaperSpinSound = Sounds.NewspaperSpin,
        newspaperLandSound = Sounds.NewspaperLand,
        missileSound = Sounds.Missile,
        uiClick = Sounds.Click,
        deathSound = Sounds.Death,
        cowSound = Sounds.Cow,
        flap = Sounds.Flap,
        AmmoCollect = Sounds.AmmoCollect,
        DragonShoot = Sounds.DragonSpit,
        BulletHit = Sounds.BulletHit,
        scoreTally = Sounds.ScoreTally,
    };
}
