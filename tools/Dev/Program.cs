return EightTerms.Dev.Sheets.ContactSheet.Run(Path.GetFullPath("content/art"), args[1..]);
