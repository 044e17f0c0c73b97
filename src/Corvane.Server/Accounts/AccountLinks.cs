/*
 * Handles the linking commands of a caller who already has an account. Each method first proves
 * the number or the Google identity, through PhoneCodes or GoogleIdentities, and only then has
 * Users store it. A refusal thrown at any depth is caught here and becomes the command's reply,
 * while both successes end in Linked.
 */
using System.Globalization;

namespace Corvane.Server.Accounts;

/// <summary>Ties a phone number or a Google account to an account that is already signed in.</summary>
internal sealed class AccountLinks(Users users, PhoneCodes codes, GoogleIdentities google, Presence presence)
{
    /// <summary>Without a code, sends one and answers how many seconds it lasts.</summary>
    public async Task<Error> LinkPhoneAsync(Caller caller, LoginInWithPhoneNumberData request)
    {
        try
        {
            var phone = PhoneNumbers.Normalise(request.phone);
            // A number that is already the caller's own passes. Checking before the send means
            // that no message goes out for a number that another account holds.
            if (users.FindByPhone(phone) is { } owner && owner.Id != caller.UserId)
            {
                throw new RefusedException(Refusal.NumberTaken);
            }

            if (request.code.Length == 0)
            {
                await codes.SendAsync(phone);
                return Error.Ok(PhoneCodes.LifetimeSeconds.ToString(CultureInfo.InvariantCulture));
            }

            codes.Redeem(phone, request.code);
            // Another account may have taken the number since the check above, so the answer of
            // LinkPhone is what decides.
            return users.LinkPhone(caller.UserId, phone) ? Linked(caller) : throw new RefusedException(Refusal.NumberTaken);
        }
        catch (RefusedException refused)
        {
            return caller.Refuse(refused.Refusal.Text);
        }
    }

    public async Task<Error> LinkGoogleAsync(Caller caller, string authCode)
    {
        try
        {
            var (googleId, email) = await google.VerifyAsync(authCode);
            return users.LinkGoogle(caller.UserId, googleId, email)
                ? Linked(caller)
                : throw new RefusedException(Refusal.GoogleAccountTaken);
        }
        catch (RefusedException refused)
        {
            // The app does not show this reply's text.
            caller.Alert(refused.Refusal.Text);
            return caller.Refuse(refused.Refusal.Text);
        }
    }

    private Error Linked(Caller caller)
    {
        caller.AfterReply(() => presence.Push(caller.UserId, "updateSetting"));
        return Error.Ok();
    }
}
