/*
 * Starts the desktop host with the game's catalogue and first scene, and returns its exit code.
 */
using Tavrosk.Content;
using Tavrosk.Content.Scenes;
using Tavrosk.Desktop;

return DesktopHost.Play(new Launch(GameContent.Catalog, FirstScene.Definition), args);
