namespace AntColony.Platform;

/// <summary>
/// The program that hosts the game. The game calls it by class and method name; it answers on a later frame, with messages
/// to scene objects found by name.
/// </summary>
public interface IHostBridge
{
    IPublisherSdk Publisher { get; }

    IMediationSdk Mediation { get; }

    object? Call(HostObject target, string method, object?[] args);
}
