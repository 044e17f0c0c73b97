namespace Corvane.Engine;

/// <summary>A heading under which notification channels are listed.</summary>
public sealed record NotificationGroup(string Id, string Name, string Description = "");

/// <summary>A kind of notification; importance runs from 0 (never shown) to 4 (high).</summary>
public sealed record NotificationChannel(string Id, string Name, int Importance, string Description, string Group);

/// <summary>A notification that the app posts to its own device, to fire <paramref name="Delay"/> real seconds from now.</summary>
public sealed record LocalNotification(string Title, string Text, float Delay = 0, string SmallIcon = "", string LargeIcon = "");

/// <summary>A message at the top of the window. A sticky one stays until it is dismissed.</summary>
public sealed record Banner(string Title, string Text, bool Sticky = false);
