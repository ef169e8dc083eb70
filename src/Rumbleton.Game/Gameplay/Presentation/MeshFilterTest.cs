/*
 * Puts the next mesh of an array on one renderer each time a second has gathered, and starts over
 * after the last.
 */
namespace Rumbleton.Game.Gameplay.Presentation;

/// <summary>A slide show of meshes, one a second.</summary>
public sealed class MeshFilterTest : Component
{
    public SceneObject m_baseSceneObject = null!;
    public Mesh[] m_MeshArray = null!;

    private int m_MeshArrayIndex;
    private float m_Timer;

    protected override void OnUpdate()
    {
        if ((m_Timer += Time.Delta) < 1) return;
        m_Timer = 0;
        // Shown before the index moves on, so the first mesh appears after one second.
        m_baseSceneObject.Get<MeshRenderer>().Mesh = m_MeshArray[m_MeshArrayIndex];
        m_MeshArrayIndex = (m_MeshArrayIndex + 1) % m_MeshArray.Length;
    }
}
