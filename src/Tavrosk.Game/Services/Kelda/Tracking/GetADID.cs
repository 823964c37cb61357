namespace Tavrosk.Game.Kelda;

/// <summary>The advertising id, kept in the preferences.</summary>
public static class GetADID
{
    private const string Key = "GetADID_adid";

    public static string Adid
    {
        get => Preferences.GetText(Key);
        set => Preferences.Set(Key, value);
    }

    /// <summary>Empty at first. Reading it then asks for the id, which a later reading finds.</summary>
    public static string ADID
    {
        get
        {
            var dispatcher = Run.Current.Dispatcher;
            if (Adid.Length == 0)
                Providers.Attribution.RequestAdvertisingId(id => dispatcher.Post(() => Adid = id));
            return Adid;
        }
    }
}
