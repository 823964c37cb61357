using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tavrosk.Platform;

/// <summary>An interpolated log message, which the compiler fills in only while the log is on.</summary>
[InterpolatedStringHandler]
public ref struct LogMessage
{
    private readonly bool isWanted;
    private DefaultInterpolatedStringHandler text;

    public LogMessage(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = isWanted = Log.Enabled;
        if (wanted)
            text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => isWanted ? text.ToStringAndClear() : "";
}
