using PonyTamer.Playtest.Sheets;

return args is ["sheets", .. var rest] ? SheetsCommand.Run(rest) : 2;
