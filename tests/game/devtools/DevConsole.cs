/*
 * Helpers that serve, open, unlock and read the developer console through simulated input, so
 * tests can share the steps.
 */
namespace Tonewheel.Tests;

/// <summary>The developer console, handled as a developer would.</summary>
static class DevConsole
{
    public const string Password = "open sesame";

    /// <summary>
    /// A new array on each read, so read it again after input.
    /// </summary>
    public static string[] Lines => [.. CheatEngine.Instance.ConsoleMessages.Select(message => message.Content)];

    public static void ServePasswordFrom(string folder)
    {
        Files.WriteAtomically(Path.Combine(folder, "DevuvErivs/TestPassword/password.txt"), System.Text.Encoding.UTF8.GetBytes(Password));
        // A file address lets the console fetch the password without a running server.
        Settings.Set("console.server", new Uri(folder).AbsoluteUri);
    }

    public static void Knock(int times)
    {
        // Starts at the left on each call, then alternates, 5 pixels in from the current picture's
        // edges.
        for (int i = 0; i < times; i++)
            Mouse.Click(i % 2 == 0 ? 5f : Screen.Width - 5f, Screen.Height - 5f);
    }

    public static void LogIn(Driver game)
    {
        game.Type(Password + "\n");
        Network.Await(() => CheatEngine.Instance.IsPass);
    }

    /// <summary>Clicks the control that shows a text.</summary>
    public static void Click(string text) => Menu.Tap(Scenes.Find("Gui")!.GetAllBelow<Label>().Single(label => label.Text == text));
}
