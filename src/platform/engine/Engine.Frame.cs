namespace Vorpa.Platform;

public sealed partial class Engine
{
    /// <summary>Runs one frame. The order of these calls is the engine's contract with the game.</summary>
    public void Step(float elapsedSeconds, ReadOnlySpan<InputEvent> events)
    {
        var components = ComponentLoop.Current;
        var routines = RoutineScheduler.Current;

        Time.BeginFrame(elapsedSeconds);
        Input.BeginFrame(events);
        Scenes.CarryOutOperations();
        components.StartNewcomers();

        RunFixedSteps(components, routines);
        Canvases.RouteInput();

        components.Run(Callback.Update);

        routines.Resume(ResumePoint.Update);
        Tweens.Advance();
        Rig.AdvanceAll();
        Camera.DirectAll();

        components.Run(Callback.LateUpdate);
        Canvases.LayOut();

        routines.Resume(ResumePoint.EndOfFrame);
        components.DestroyDoomed();
        Audio.Advance();
    }

    /// <summary>Fills the list with the picture of the last frame. It changes nothing, so a headless run may leave it out.</summary>
    public void Draw(DrawList list)
    {
        Camera.DrawAll(list);
        Canvases.Draw(list);
    }

    private static void RunFixedSteps(ComponentLoop components, RoutineScheduler routines)
    {
        SmoothMotion.RestoreAll();
        while (Time.TryBeginStep())
        {
            SmoothMotion.RememberAll();
            components.Run(Callback.FixedUpdate);
            PhysicsWorld.Current.Step(Time.Delta);
            routines.Resume(ResumePoint.FixedStep);
            Time.EndStep();
        }

        SmoothMotion.BlendAll(Time.StepPhase);
    }
}
