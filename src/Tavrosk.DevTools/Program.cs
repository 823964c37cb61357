/*
 * Plays the test scene whose name is the first argument, handing the host the remaining arguments;
 * otherwise lists the scenes and returns 1 after an unknown name, or 0 without arguments.
 */
using Tavrosk.Content;
using Tavrosk.Desktop;
using Tavrosk.DevTools;

if (args is [var name, ..] && TestScene.All.FirstOrDefault(scene => scene.Name == name) is { } chosen)
    return DesktopHost.Play(new Launch(GameContent.Catalog, chosen.Definition) { Configure = chosen.Configure }, args[1..]);

if (args.Length > 0)
    Console.Error.WriteLine($"There is no scene \"{args[0]}\".");
Console.WriteLine("Usage: Tavrosk.DevTools SCENE");
foreach (var scene in TestScene.All)
    Console.WriteLine($"  {scene.Name,-10}{scene.Summary}");
return args.Length > 0 ? 1 : 0;
