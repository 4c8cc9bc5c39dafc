/*
 * Turns engine callbacks into ordered "Name.Event" strings, so that a test can compare which
 * callbacks ran, on which object and in what order.
 */
namespace Lumivane.Engine.Tests;

/// <summary>A behaviour that writes every notification it gets, prefixed with its object's name, to a shared journal.</summary>
public sealed class Recorder : Behaviour
{
    /// <summary>
    /// Entries written before a caller assigns its own list go to this initial one and are not
    /// carried over.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public override void Awake() => Write("Awake");

    public override void Start() => Write("Start");

    public override void Update() => Write("Update");

    public override void FixedUpdate() => Write("FixedUpdate");

    public override void OnPress(bool pressed) => Write(pressed ? "Press" : "Release");

    public override void OnClick() => Write("Click");

    public override void OnAlternateClick(PointerButton button) => Write(button + "Click");

    public override void OnApplicationPause(bool paused) => Write(paused ? "Pause" : "Resume");

    public override void OnDestroy() => Write("Destroy");

    private void Write(string what) => Journal.Add($"{Name}.{what}");
}
