namespace Rumbleton.Engine.Scenes;

/// <summary>
/// A plain class among a component's settings that is copied and checked along with them. Any other class (a mesh, a
/// material, a clip) is shared between the original and its copies.
/// </summary>
public interface ISettingsGroup;
