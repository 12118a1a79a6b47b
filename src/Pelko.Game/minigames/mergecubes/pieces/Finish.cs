namespace Holvex;

/// <summary>Marks the trigger round the shooting position, which no cube may come back into.</summary>
public sealed class Finish : Component;
