/*
 * Turns engine callbacks into lines of name and event in a list that the test owns, so that probes
 * sharing one list also show the order between them.
 */
namespace Clovendale.Tests;

/// <summary>A script that writes down what the engine does to it.</summary>
internal sealed class Probe(string name, List<string> calls) : Script
{
    public bool Throws { get; init; }

    protected override void OnCreate() => calls.Add($"{name} create");

    protected override void OnEnable() => calls.Add($"{name} enable");

    /// <summary>
    /// The throw comes before Add can run, so a throwing probe writes no start line.
    /// </summary>
    protected override void OnStart() => calls.Add(Throws ? throw new InvalidOperationException("On purpose.") : $"{name} start");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnTriggerEnter(Collider other) => calls.Add($"{name} enter");

    protected override void OnTriggerExit(Collider other) => calls.Add($"{name} exit");
}
