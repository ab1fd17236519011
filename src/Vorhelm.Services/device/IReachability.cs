namespace Vorhelm.Services;

/// <summary>Whether the device believes that it is online.</summary>
public interface IReachability
{
    bool IsOnline { get; }
}

/// <summary>Online, unless the stand-ins have been told that the network fails.</summary>
public sealed class LocalReachability(StandIns standIns) : IReachability
{
    public bool IsOnline => standIns.FaultOf(Service.Network) != Fault.Fail;
}
