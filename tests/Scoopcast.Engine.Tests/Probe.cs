/*
 * Records a component's life as lines in a list that the test owns, so hooks can be checked by
 * their order. Each override passes its line to Note, which subclasses can also call.
 */
namespace Scoopcast.Engine.Tests;

/// <summary>Writes down the hooks and pointer events that it gets.</summary>
internal class Probe(List<string> heard, string name = "") : Component
{
    /// <summary>
    /// Trim removes the leading space when the name is blank.
    /// </summary>
    protected void Note(string what) => heard.Add($"{name} {what}".Trim());

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected internal override void OnFirstFrame() => Note("first");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected internal override void OnFocus(bool focused) => Note($"focus {focused}");

    protected internal override void OnPause(bool paused) => Note($"pause {paused}");

    protected internal override void OnQuit() => Note("quit");
}

internal sealed class Plain : Component;
