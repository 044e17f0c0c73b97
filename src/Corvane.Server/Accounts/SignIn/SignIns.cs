/*
 * Turns a proven identity, or none for a guest, into a session. Google and phone codes are checked
 * before the transaction opens; inside it the account is found or created, linked and given its
 * session, so these writes stand or fall together. SendCodeAsync begins the phone route and
 * VerifyCode completes it.
 */
using Corvane.Server.Avatars;

namespace Corvane.Server.Accounts;

/// <summary>The three ways to a session. An avatar is only ever taken for a new account; a known one keeps its own.</summary>
internal sealed class SignIns(
    Users users, Sessions sessions, PhoneCodes codes, GoogleIdentities google, Wardrobe wardrobe, Database database)
{
    public AppToken Guest(AuthData request) => database.Transaction(() => sessions.Open(Register(request.character)));

    public async Task<AppToken> GoogleAsync(AuthData request, bool mayRegister)
    {
        var (googleId, email) = await google.VerifyAsync(request.authcode);
        return database.Transaction(() =>
        {
            var user = users.FindByGoogleId(googleId)
                ?? (mayRegister ? Register(request.character) : throw new RefusedException(Refusal.UnknownGoogleAccount));
            // Runs for known accounts too, passing on the email that Google gave this time.
            users.LinkGoogle(user.Id, googleId, email);
            return sessions.Open(user);
        });
    }

    public async Task<Error> SendCodeAsync(AuthData request, bool mayRegister)
    {
        var phone = PhoneNumbers.Normalise(request.phone);
        if (!mayRegister && users.FindByPhone(phone) is null)
        {
            throw new RefusedException(Refusal.UnknownNumber);
        }

        await codes.SendAsync(phone);
        return Error.Ok();
    }

    public AppToken VerifyCode(AuthData request)
    {
        var phone = PhoneNumbers.Normalise(request.phone);
        // The code is used up before the transaction begins, so it serves once, whatever happens
        // afterwards.
        codes.Redeem(phone, request.code);
        return database.Transaction(() =>
        {
            var user = users.FindByPhone(phone) ?? Register(request.character);
            users.LinkPhone(user.Id, phone);
            return sessions.Open(user);
        });
    }

    /// <summary>
    /// The avatar is checked before Create, so a refused one leaves no account behind.
    /// </summary>
    private User Register(CCD avatar) =>
        wardrobe.IsFreeToWear(avatar) ? users.Create(avatar) : throw new RefusedException(Refusal.LockedAvatar);
}
