/*
 * Looks through the components of the scenes after a frame, then has the engine draw and looks
 * through the resulting vertices. The first unsound number throws a Finding. A component's message
 * names its owner and parent, while a vertex can only show its own values.
 */
namespace Vorpa.Workbench;

/// <summary>No number that is simulated, drawn or printed is NaN or infinite, not even for a single frame.</summary>
public sealed class NumbersCheck(GameDriver game) : ICheck
{
    private readonly DrawList picture = new();

    public void AfterFrame()
    {
        foreach (var component in Scenes.FindAll<Component>())
        {
            if (!IsSound(component))
            {
                throw new Finding($"Not a number in {component.GetType().Name} of {component.Owner.Parent?.Name}/{component.Owner.Name}.");
            }
        }

        game.Host.Engine.Draw(picture);
        foreach (var vertex in picture.Vertices)
        {
            if (!IsFinite(vertex.Position) || !IsFinite(vertex.Uv))
            {
                throw new Finding($"Not a number in the draw list: {vertex}.");
            }
        }
    }

    /// <summary>
    /// One transformed point tests scale, rotation and offset together, because a NaN or infinity
    /// in any of them carries through the sum. The switch then adds what the transform does not
    /// show, such as a body's velocity or a number already printed into a label.
    /// </summary>
    private static bool IsSound(Component component) => IsFinite(component.Transform.ToWorld(Vector2.One)) && component switch
    {
        Body body => IsFinite(body.Velocity) && float.IsFinite(body.AngularVelocity),
        Label label => !label.Text.Contains("NaN") && !label.Text.Contains("Infinity"),
        Image image => float.IsFinite(image.Fill),
        VisibilityGroup group => float.IsFinite(group.Alpha),
        _ => true,
    };

    private static bool IsFinite(Vector2 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y);
}
