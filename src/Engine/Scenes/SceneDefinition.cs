namespace Engine.Scenes;

/// <summary>
/// How to make a scene: <paramref name="Build"/> creates its objects; the optional <paramref name="Preload"/>
/// does costly preparation in steps, one per frame during a background load, yielding its progress in [0, 1].
/// </summary>
public sealed record SceneDefinition(string Name, Action Build, Func<IEnumerable<float>>? Preload = null);
