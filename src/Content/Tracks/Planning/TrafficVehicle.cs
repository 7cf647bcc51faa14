namespace Dromoria.Content.Tracks;

/// <summary>A planned vehicle of the traffic: the waypoint of the traffic lane at which it starts.</summary>
public readonly record struct TrafficVehicle(int Waypoint, bool IsBus);
