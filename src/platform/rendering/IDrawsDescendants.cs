namespace Vorpa.Platform;

/// <summary>Marks a component, such as a canvas, that draws the renderers below it by <see cref="Renderer.DrawInInterface"/>.</summary>
public interface IDrawsDescendants;
