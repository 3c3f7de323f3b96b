namespace Zorbel.Platform.Utilities;

/// <summary>One formatted text, made again only when its key (a tuple, for several values) or the language changes. Pass a static lambda.</summary>
internal sealed class CachedText<TKey>
{
    private TKey? _key;
    private string? _text;
    private int _language;

    public string Get(TKey key, Func<TKey, string> format)
    {
        if (_text is null || _language != mResources.language || !EqualityComparer<TKey>.Default.Equals(key, _key))
            (_key, _language, _text) = (key, mResources.language, format(key));
        return _text;
    }
}
