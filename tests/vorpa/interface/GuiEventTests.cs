/*
 * Checks how named GUI events reach typed listeners and how a GuiApi counter runs its progress
 * count. Listeners and counters are attached to bare scene objects in a headless host, and their
 * callbacks append to lists. The lists are compared in full, so order and missing calls matter as
 * much as values.
 */
using System.Globalization;

namespace Vorpa.Tests;

public class GuiEventTests
{
    private const string Name = GuiEvents.HPUpdate;

    [Fact]
    public void ValuesArriveIntactInAnyCultureAndOnlyWhileTheListenerIsShown()
    {
        using var host = new HeadlessHost();
        var heard = new List<object>();
        var part = new SceneObject("Part");
        part.Add(new FloatGuiEventListener { updateEventName = Name, guiEvent = value => heard.Add(value) });
        part.Add(new BoolGuiEventListener { updateEventName = Name, guiEvent = value => heard.Add(value) });
        var always = part.Add(new StringGuiEventListener { updateEventName = Name, alwaysListen = true, guiEvent = heard.Add });
        // With a comma as decimal separator, 0.5 would turn into "0,5" if the value passed through
        // culture-dependent text.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };

        EventManager.TriggerGuiEvent(Name, 0.5f);
        EventManager.TriggerGuiEvent(Name, true);
        // Until this call the string listener hears nothing. Afterwards it stays on while the part
        // is inactive, so it alone receives 150, and destroying the part ends that too.
        always.StartListening();
        part.SetActive(false);
        EventManager.TriggerGuiEvent(Name, 150);
        part.DestroyNow();
        EventManager.TriggerGuiEvent(Name, "unheard");

        Assert.Equal([0.5f, false, 0f, true, "150"], heard);
    }

    [Fact]
    public void ACountDrawsEveryStepAndRefusesASecondMeanwhile()
    {
        using var host = new HeadlessHost();
        var owner = new SceneObject("Counter");
        owner.Add<GuiElement>();
        var counter = owner.Add(new RecordingCounter { Value = 0 });
        var finished = new List<string>();

        counter.ShowProgress(120, () => finished.Add("count"));
        // The refused request still runs its callback, at once and therefore before the count
        // ends, but never draws its 5.
        counter.ShowProgress(5, () => finished.Add("refused"));
        host.Run(2f);

        Assert.Equal(["refused", "count"], finished);
        // The count goes 0, 2, 4 up to 120 in 61 draws, then draws 120 once more at the end.
        Assert.Equal([.. Enumerable.Range(0, 61).Select(step => step * 2), 120], counter.Drawn);
    }

    private sealed class RecordingCounter : GuiApi
    {
        public List<int> Drawn { get; } = [];

        public override void UpdateGUI(int newValue) => Drawn.Add(newValue);

        public override bool ShowProgressFinishSoundEnabled() => false;
    }
}
