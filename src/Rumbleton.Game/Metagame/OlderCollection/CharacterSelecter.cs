/*
 * Extends the walking model with a collider, a copy of a monster's details and two ways of being
 * selected. SetInfo copies the details over, and the inherited SetUp dresses the model once the
 * collider is there. Both selection methods end in Place, which records the state and moves and
 * scales the figure.
 */
namespace Rumbleton.Game.Metagame.OlderCollection;

/// <summary>A figure for a line-up of monsters, which can be picked by its collider and steps forward when it is.</summary>
public sealed class CharacterSelecter : MenuCharacterSelectSelector
{
    public bool timeLimited, webGLDistro, webGLOurs;
    public Vector2 startDate;
    public int durationDays;

    /// <summary>What a line-up may say of the figure.</summary>
    public string characterName = "", rarityStr = "";
    public PlayerController.Rarity rarity;
    public string[] characterSelectLines = [];

    private const float RestingScale = 0.6f, RestingDepth = 1, Rise = 0.25f;

    public bool currentlySelected { get; private set; }

    /// <summary>Added at the first use, unless the figure has one.</summary>
    public BoxCollider box =>
        Owner.Find<BoxCollider>() ?? Owner.Add(new BoxCollider { Size = new(3, 4, 3), Centre = new(0, 0.2f, 0) });

    protected override string LockedState => MonsterStates.Shop;

    public override void SetUp()
    {
        // Reading the property is what adds the collider, so the figure has one before its first
        // selection.
        _ = box;
        base.SetUp();
    }

    public void SetInfo(PlayerController pc)
    {
        (purchaseId, rotationOffset) = (pc.unlockReferenceName, pc.characterSelectRotation);
        (timeLimited, startDate, durationDays) = (pc.timeLimited, pc.startDate, pc.durationDays);
        (webGLDistro, webGLOurs) = (pc.inWebGLDISTRIBUTABLE, pc.inWebGLOURS);
        Owner.LocalScale = new(RestingScale);
    }

    /// <summary>
    /// Selecting brings the figure forward to a fixed depth and turns its collider off. Deselecting
    /// twice is harmless, as height is left alone.
    /// </summary>
    public void SetSelected(bool selected)
    {
        if (selected && currentlySelected) return;
        box.Enabled = !selected;
        Place(selected, selected ? 0.8f : RestingScale, rise: 0, selected ? -0.5f : RestingDepth);
    }

    /// <summary>
    /// The height changes by a relative 0.25, so a repeated call must do nothing, or the figure
    /// would drift up or down.
    /// </summary>
    public void SetNewSelected(bool selected)
    {
        if (selected == currentlySelected) return;
        if (!selected) box.Enabled = true;
        Place(selected, selected ? 1 : RestingScale, selected ? Rise : -Rise, RestingDepth);
    }

    private void Place(bool selected, float scale, float rise, float depth)
    {
        currentlySelected = selected;
        Owner.LocalScale = new(scale);
        Owner.LocalPosition = Owner.LocalPosition with { Y = Owner.LocalPosition.Y + rise, Z = depth };
    }
}
