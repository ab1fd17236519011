using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Looks texts up by key in the chosen language and keeps bound widgets in it. A missing text reads as its key.</summary>
public sealed class LocalizeManager : Manager<LocalizeManager>
{
    private readonly Dictionary<Text, (string Key, object?[] Args)> boundTexts = [];
    private readonly HashSet<string> missingKeys = [];
    private int locale;

    public event Action? OnLanguageChanged;

    public StringTable Table { get; init; } = StringTable.Shipped;

    /// <summary>The keys that were asked for and that the table lacks, for the content check.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    protected override bool SurvivesLoads => true;

    public string GetStringSync(string key, params object?[] args)
    {
        var text = Table.Find(key, locale);
        if (text.Length == 0)
        {
            missingKeys.Add(key);
            return key;
        }

        try
        {
            return args.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return key;
        }
    }

    public string GetEnumKeyStringSync(Enum enumValue, string prefix = "", params object?[] args)
    {
        var name = enumValue.ToString().ToLowerInvariant();
        return GetStringSync(prefix.Length == 0 ? name : $"{prefix}.{name}", args);
    }

    public Task<string> GetStringAsync(string key, params object?[] args) => Task.FromResult(GetStringSync(key, args));

    /// <summary>Shows the text now and after every language change, until the widget is bound to another.</summary>
    public void SetLocalizedText(Text textTarget, string key, params object?[] args)
    {
        boundTexts[textTarget] = (key, args);
        textTarget.Value = GetStringSync(key, args);
    }

    /// <summary>Calls back with the text now and after every language change.</summary>
    public void GetString(string key, Action<string>? onReady, params object?[] args)
    {
        OnLanguageChanged += Deliver;
        Deliver();

        void Deliver() => onReady?.Invoke(GetStringSync(key, args));
    }

    /// <summary>A code that is not offered keeps the language, and is saved all the same.</summary>
    public void SetLanguage(string localeCode)
    {
        if (StringTable.Locales.ToList().IndexOf(localeCode) is >= 0 and var offered)
            locale = offered;
        Text.TranslateWith(locale == 0 ? null : Phrasebook.Load(Table, locale).Translate);

        foreach (var (text, (key, args)) in boundTexts)
        {
            if (text.IsDestroyed)
                boundTexts.Remove(text);
            else
                text.Value = GetStringSync(key, args);
        }

        SettingData.Instance.idLocalize = localeCode;
        SettingData.Instance.Save();
        OnLanguageChanged?.Invoke();
    }
}
