/*
 * Adds to GameDriver what tests of the services share: paths into the services folder, a reader
 * for the event log, the way to the settings, and waits for a server or a log line.
 */
using System.Text.Json.Nodes;

namespace Rumbleton.Tests.Game.Services;

internal static class ServiceDriving
{
    extension(GameDriver game)
    {
        /// <summary>What a service has reported, each as its event, parameter and value.</summary>
        public List<string> Events(string service)
        {
            // The game may still have the log open for writing, so the reader has to share it for
            // both reading and writing.
            using var reader =
                new StreamReader(File.Open(game.ServiceFile("events.jsonl"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            // A missing parameter or value becomes empty text and Trim takes off the spaces left
            // over, so a bare event reads "activation".
            return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(line => (string?)line["service"] == service)
                .Select(line => $"{line["event"]} {line["parameter"]} {line["value"]}".Trim())];
        }

        public string ServiceFile(string name) => Path.Combine(game.DataFolder, "services", name);

        public GameDriver Settings(string button) => game.ToMainMenu().Click(game.Menus.m_MenuMain.buttonSettings).Click(button);

        /// <summary>A real server answers in real time, which driven frames far outrun.</summary>
        public GameDriver UntilAnswered(Func<bool> condition) => game.Until(() =>
        {
            // Lets a little real time pass with each check, so that the limit in game time is not
            // used up before the server can answer.
            Thread.Sleep(1);
            return condition();
        }, within: 600, "an answer from the server");

        public GameDriver UntilLogged(string text) => game.UntilAnswered(() => game.LogLines.Any(line => line.Contains(text)));
    }
}
