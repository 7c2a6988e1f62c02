/*
 * Passes start, physics step and frame on to delegates that a test may set, swap or clear at any
 * time, null meaning do nothing. Contacts, pointer events and typed text go as short phrases into
 * the list the test hands in, so several probes sharing it give one common order.
 */
namespace Morvex.Tests.Engine;

/// <summary>Writes down what it is told, and does what a test gives it to do.</summary>
internal sealed class Probe(List<string> heard) : Behaviour
{
    public Action? Started { get; set; }

    public Action? Stepped { get; set; }

    public Action? Framed { get; set; }

    protected override void OnStart() => Started?.Invoke();

    protected override void OnPhysicsStep() => Stepped?.Invoke();

    protected override void OnFrame() => Framed?.Invoke();

    /// <summary>
    /// Trigger and contact entries name the other object, pointer entries the probe's own, though
    /// both kinds use "enter" and "leave".
    /// </summary>
    protected override void OnTriggerEntered(Collider other) => heard.Add($"enter {other.Owner.Name}");

    protected override void OnTriggerLeft(Collider other) => heard.Add($"leave {other.Owner.Name}");

    protected override void OnContactBegan(Collider other) => heard.Add($"touch {other.Owner.Name}");

    protected override void OnPointerPressed() => heard.Add($"press {Owner.Name}");

    protected override void OnPointerDragged() => heard.Add($"drag {Owner.Name}");

    protected override void OnPointerReleased() => heard.Add($"release {Owner.Name}");

    protected override void OnPointerEntered() => heard.Add($"enter {Owner.Name}");

    protected override void OnPointerLeft() => heard.Add($"leave {Owner.Name}");

    protected override void OnPointerOver() => heard.Add($"over {Owner.Name}");

    protected override void OnTextTyped(string text) => heard.Add($"typed {text}");
}
