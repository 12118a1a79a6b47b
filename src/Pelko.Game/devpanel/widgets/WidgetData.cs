namespace Ostrix.DevPanel;

/// <summary>The base of what a widget remembers.</summary>
public class WidgetData;
