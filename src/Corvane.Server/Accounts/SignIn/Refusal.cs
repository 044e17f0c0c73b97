using Microsoft.AspNetCore.Http;
using Microsoft.Net.Http.Headers;

namespace Corvane.Server.Accounts;

/// <summary>Why a sign-in or a link did not go through. The app shows the text of an HTTP refusal only from status 500 up.</summary>
internal sealed record Refusal(int Status, Bilingual Text)
{
    public static readonly Refusal Malformed = new(
        StatusCodes.Status400BadRequest, new("The request could not be read.", "درخواست قابل خواندن نبود."));

    public static readonly Refusal TooMany = new(
        StatusCodes.Status429TooManyRequests, new("Too many tries. Wait a little.", "تلاش‌ها زیاد بود. کمی صبر کن."));

    public static readonly Refusal LockedAvatar = new(
        StatusCodes.Status400BadRequest,
        new("Your avatar wears something that you don't own yet.", "آواتارت چیزی پوشیده که هنوز مال تو نیست."));

    public static readonly Refusal BadNumber = new(
        StatusCodes.Status400BadRequest, new("That is not a phone number.", "شماره تلفن درست نیست."));

    public static readonly Refusal UnknownNumber = new(
        StatusCodes.Status404NotFound, new("No account has this number.", "حسابی با این شماره وجود ندارد."));

    public static readonly Refusal NumberTaken = new(
        StatusCodes.Status409Conflict, new("This number belongs to another account.", "این شماره به حساب دیگری وصل است."));

    public static readonly Refusal WrongCode = new(
        StatusCodes.Status401Unauthorized, new("The code is wrong or has expired.", "کد نادرست است یا منقضی شده."));

    public static readonly Refusal NoTextMessages = new(
        StatusCodes.Status503ServiceUnavailable, new("This server cannot send text messages.", "این سرور نمی‌تواند پیامک بفرستد."));

    public static readonly Refusal NoGoogle = new(
        StatusCodes.Status503ServiceUnavailable,
        new("Google sign-in is not available on this server.", "ورود با گوگل روی این سرور در دسترس نیست."));

    public static readonly Refusal BadGoogleCode = new(
        StatusCodes.Status401Unauthorized, new("Google did not confirm this sign-in.", "گوگل این ورود را تأیید نکرد."));

    public static readonly Refusal UnknownGoogleAccount = new(
        StatusCodes.Status404NotFound, new("No account is linked to this Google account.", "حسابی به این حساب گوگل وصل نیست."));

    public static readonly Refusal GoogleAccountTaken = new(
        StatusCodes.Status409Conflict,
        new("This Google account belongs to another player.", "این حساب گوگل به بازیکن دیگری وصل است."));

    /// <summary>For someone whose language is not known. The direction marks keep each full stop at the end of its own line.</summary>
    public string InBothLanguages => $"{Text.En}\u200E\n{Text.Fa}\u200F";

    /// <summary>In the first of the reader's languages that the app speaks, or in both.</summary>
    public string For(IList<StringWithQualityHeaderValue> languages) =>
        languages.OrderByDescending(language => language.Quality ?? 1)
            .Select(language => Bilingual.LanguageOf(language.Value.Value ?? ""))
            .FirstOrDefault(known => known is not null) is { } reader
            ? Text.In(reader)
            : InBothLanguages;
}

/// <summary>Ends a sign-in or a link from any depth; the endpoint or command that began it turns this into its reply.</summary>
internal sealed class RefusedException(Refusal refusal) : Exception(refusal.Text.En)
{
    public Refusal Refusal => refusal;
}
