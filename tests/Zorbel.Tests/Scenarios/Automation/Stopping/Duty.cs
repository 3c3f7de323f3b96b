using Zorbel.Sandbox.Model;
using Zorbel.Sandbox.Wire;

namespace Zorbel.Tests.Scenarios.Automation.Stopping;

/// <summary>An automation, and a situation in which it keeps asking the server for something.</summary>
/// <param name="Asks">What it asks for. The sandbox leaves these unanswered, so that its work never runs out.</param>
internal sealed record Duty(string Name, Action<bool> Switch, params Op[] Asks)
{
    /// <summary>The names of the routines that it runs.</summary>
    public string[] Modes { get; init; } = [];

    public int Map { get; init; }

    /// <summary>Done to each character before it first logs in.</summary>
    public Action<Hero>? Outfit { get; init; }

    /// <summary>Done whenever a character has entered the world.</summary>
    public Action<Hero>? Scene { get; init; }

    /// <summary>What it may still send, to tidy up, in the moment after it is switched off.</summary>
    public Op[] EndSteps { get; init; } = [];

    /// <summary>A preference of the player's rather than an order to one character: it stays on for the next account.</summary>
    public bool OutlastsLogout { get; init; }
}
