namespace Ostrix.DevPanel;

/// <summary>One prototype for each class of widget.</summary>
public sealed class WidgetsCollection : DevMenuCollection<Widget>;
