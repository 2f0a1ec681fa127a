namespace NoTrace.Platform.Scenes;

/// <summary>Builds a scene's objects; runs inside a build, so nothing wakes until it returns.</summary>
public delegate void SceneBuilder(Scene scene);
