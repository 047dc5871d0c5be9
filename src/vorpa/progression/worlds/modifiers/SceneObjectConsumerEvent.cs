namespace Vorpa;

/// <summary>An event whose listeners are handed one scene object.</summary>
public delegate void SceneObjectConsumerEvent(SceneObject sceneObject);
