namespace Rumbleton.Game.Gameplay.Traffic;

/// <summary>The base of every vehicle.</summary>
public abstract partial class Vehicle : Component
{
    public void BlowUp(Vector3 position) { }

    public void BlowUpVehicle(Vector3 position) => BlowUp(position);
}
