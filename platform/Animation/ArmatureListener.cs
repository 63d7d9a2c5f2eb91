namespace Platform.Animation;

/// <summary>Receives an armature's events: the event type ("frameEvent", "complete") and the event.</summary>
public delegate void ArmatureListener(string type, ArmatureEvent e);
