/*
 * Works out the whole row afresh on each call, from the amounts passed in, and keeps no health of
 * its own.
 */
namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>Shows health as a row of hearts, each worth two points.</summary>
public sealed class HeartHolder : Component
{
    public Heart[] hearts = null!;
    public SceneObject heartFlash = null!;
    public Sprite heartRed = null!;
    public Sprite heartWhite = null!;

    public void SetHearts(float amount, float max)
    {
        float full = amount / 2;
        for (int i = 0; i < hearts.Length; i++)
        {
            hearts[i].Owner.Active = i + 1 <= max / 2;
            // With amount 3, full is 1.5: the first heart is all red, the second red only on its
            // left.
            hearts[i].left.Sprite = i + 0.5f > full ? heartWhite : heartRed;
            hearts[i].right.Sprite = i + 1 > full ? heartWhite : heartRed;
        }

        heartFlash.Active = full is > 0 and <= 0.5f;
    }
}
