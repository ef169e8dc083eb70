namespace Rumbleton.Game.Minigames.BankSmash;

/// <summary>The cow that is thrown from the wreck of the bank.</summary>
public sealed class FlyingCow : Component
{
    private static readonly Vector3 startPos = new(-46.01f, -13.9f, 201.58f), endPos = new(-72.91f, -4.65f, 221.17f);

    protected override void OnStart() => this.Move(1, t => Owner.LocalPosition = Vectors.Swing(startPos, endPos, t));
}
