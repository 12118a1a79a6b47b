namespace Pelko.Desktop.Tests;

/// <summary>The whole of a tiny game for the real window: it prints what reaches it, and turns from red to green when clicked.</summary>
public sealed class Probe : Component
{
    public static void Main(string[] arguments) =>
        WindowHost.Run(new() { DataFolder = arguments[0], ProductName = "Pelko", OnStarted = Build });

    protected override void OnFirstFrame() => Console.WriteLine("started");

    protected override void Update()
    {
        if (Input.WasPointerPressed)
            Console.WriteLine(FormattableString.Invariant($"pressed {Input.PointerPosition.X:F0} {Input.PointerPosition.Y:F0}"));
        if (Input.WasPointerReleased)
            Require<Camera>().BackgroundColor = Color.Green;
        if (Input.WasKeyPressed(Key.Escape))
            Console.WriteLine("escape");
    }

    protected override void OnApplicationPause(bool paused) => Console.WriteLine(paused ? "paused" : "resumed");

    protected override void OnApplicationQuit() => Console.WriteLine("quit");

    private static void Build() => new SceneObject("Probe").Add(new Camera { BackgroundColor = Color.Red }).SceneObject.Add(new Probe());
}
