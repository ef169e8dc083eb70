/*
 * Puts one chosen monster on show: its texts, price, buttons and posed model. Both kinds of button
 * call SetMonster and pass themselves, with null for the other kind, so that the right one is
 * marked. SetMonster then rebuilds the models under monsterHolder, and OnLateUpdate keeps the
 * circle on the ordinary button that was chosen.
 */
namespace Rumbleton.Game.Metagame.OlderCollection;

// The monster that is on show.
public sealed partial class MenuCharacterSelect
{
    public UiRect characterCircle = null!;
    public Label costTxt = null!, characterName = null!, line1 = null!, line2 = null!, line3 = null!;
    public Image legendaryNotice = null!;
    public SceneObject monsterHolder = null!;

    private const float Tilt = -10;

    private static readonly Vector3 LeaderPlace = new(-1, 0, 0), CompanionPlace = new(3, 0, 5);

    private MenuCharacterSelectButton? circled;

    public PlayerController? monster { get; private set; }
    public string CurrentMonster => monster?.unlockReferenceName ?? "";

    /// <summary>
    /// A special button without a notice counts as previewed, so it cannot keep this one showing.
    /// </summary>
    public bool ShowLegendaryNotice() => specialBtns.Any(special => !special.Previewed);

    public void SetMonster(PlayerController chosen, MenuCharacterSelectButton? button, MenuCharacterSelectButtonSpecial? specialButton)
    {
        monster = chosen;
        legendaryNotice.Owner.Active = ShowLegendaryNotice();
        characterName.Text = chosen.IsOwned ? chosen.characterName : chosen.NameWithCompanion;
        (line1.Text, line2.Text, line3.Text) = (chosen.Line(0), chosen.Line(1), chosen.Line(2));
        // This is null for a special monster, and the circle then stays where it was.
        circled = button;
        foreach (var special in specialBtns) special.SetSelected(special == specialButton);
        // Either the buy or the play button shows, never both, so play is offered only for an
        // owned monster.
        buttonBuy.Owner.Active = !chosen.IsOwned;
        buttonSmash.Owner.Active = chosen.IsOwned;
        costTxt.Text = Shelf.PriceOf(chosen.IAPDetails);
        SetCurrentMonster(chosen);
    }

    /// <summary>Each frame, because the row sets its buttons out only after a tab has filled them.</summary>
    protected override void OnLateUpdate()
    {
        if (circled is not null) characterCircle.Owner.Position = circled.rectTransform.Owner.Position;
    }

    private void SetCurrentMonster(PlayerController chosen)
    {
        foreach (var holder in monsterHolder.Children) holder.Destroy();
        monsterHolder.LocalPosition = monsterHolder.LocalPosition with { Y = chosen.charSelectY, Z = chosen.charSelectZ };
        // Only a locked monster is shown with the first of those it also unlocks; the chosen one
        // then moves left to make room. Once owned, it stands alone in the centre.
        var companion = chosen.IsOwned ? null : chosen.alsoUnlocks.FirstOrDefault();
        Stand(chosen, companion is null ? Vector3.Zero : LeaderPlace);
        if (companion is not null) Stand(companion, CompanionPlace);
    }

    private void Stand(PlayerController entry, Vector3 place)
    {
        var holder =
            monsterHolder.AddChild(new SceneObject(entry.Owner.Name) { LocalPosition = place, LocalAngles = new(Tilt, 0, 0) });
        var copy = entry.Pose(holder, GameLayers.CHARACTER_SELECT_LAYER, -Vectors.Up, yaw: 180);
        copy.Owner.LocalScale = entry.characterSelectScale;
        // The selector's SetUp reads the id and the material to choose colour or grey, so both are
        // given before it is added.
        holder.Add(new MenuCharacterSelectSelector { purchaseId = entry.unlockReferenceName, characterMaterial = copy.material });
    }
}
