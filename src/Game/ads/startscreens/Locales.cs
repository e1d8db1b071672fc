namespace SunnyLane.Game;

/// <summary>The advert server's locale texts, by country code.</summary>
internal static class Locales
{
    /// <summary>Each language, followed by its countries.</summary>
    private const string Languages = """
        zh CN TW HK MO; sq AL; ar DZ BH EG IQ JO KW LB LY MA OM QA SA TN AE YE; hy AM; be BY; bg BG; bn BD; hr HR;
        cs CZ; da DK; div MV; nl NL; en AU BZ CB IE JM NZ PH TT GB US ZW; et EE; fo FO; fa IR; fr FR MC; ka GE;
        de AT DE LI; el GR; he IL; hu HU; is IS; id ID; it IT; ja JP; ko KR; lv LV; lt LT; mk MK; ms BN MY; mn MN;
        pl PL; pt BR PT; ro RO; sk SK; sl SI; es AR BO CL CO CR DO EC SV GT HN MX NI PA PY PE PR ES UY VE; sw KE;
        sv SE; th TH; tr TR; uk UA; ur PK; uz UZ; vi VN
        """;

    public static string Of(string country) =>
        country switch
        {
            "AF" => "fa_AF",
            "SG" or "IN" or "ZA" or "SY" or "BE" or "CA" or "FI" or "LU" or "CH" or "KZ" or "NO" or "RU" => country,
            _ => LanguageOf(country) is { } language ? $"{language}-{country}" : "other",
        };

    private static string? LanguageOf(string country) =>
        Languages
            .Split(';', StringSplitOptions.TrimEntries)
            .Select(row => row.Split(' '))
            .FirstOrDefault(row => row.Skip(1).Contains(country))
            ?[0];
}
