using Tavrosk.Content;
using Tavrosk.Content.Scenes;
using Tavrosk.Desktop;
using Tavrosk.Game;

_ = Task.Run(IOHelper.WarmUp);
return DesktopHost.Play(new Launch(GameContent.Catalog, FirstScene.Definition), args);
