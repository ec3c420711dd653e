/*
 * Lets tests check the order of lifecycle calls: probes given the same list write into it in turn,
 * told apart by their labels.
 */
using Engine.Core;

namespace Engine.Tests.Core;

/// <summary>A component that writes each lifecycle call it receives into a shared journal.</summary>
public sealed class Probe : Component
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "p";

    protected override void Awake() => Journal.Add($"{Label}.Awake");
    protected override void OnEnable() => Journal.Add($"{Label}.OnEnable");
    protected override void Start() => Journal.Add($"{Label}.Start");
    /// <summary>
    /// An override must keep the base method's access, hence protected internal here only.
    /// </summary>
    protected internal override void Update() => Journal.Add($"{Label}.Update");
    protected override void OnDisable() => Journal.Add($"{Label}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Label}.OnDestroy");
}
