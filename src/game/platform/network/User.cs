/*
 * Plain data for a user, plus an account type without members.
 */
namespace Norl.Model;

public sealed class User
{
    public long last_login_time { get; set; }
    public long user_id { get; set; }
    public string? name { get; set; }
    public string? token { get; set; }
}

public sealed class Account;
